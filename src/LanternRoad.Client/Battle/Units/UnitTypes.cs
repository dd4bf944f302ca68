namespace LanternRoad.Client.Battle;

/// <summary>What a unit is doing, and so which animation it shows.</summary>
public enum ActionType
{
    IDLE,
    WALK,
    RUN,
    ATTACK,
    SKILL,
    DAMAGE,
    DEAD,
}

public enum PlayerType
{
    NONE,
    HERO,
    ENEMY,
    BOSS,
}

public enum EnemyState
{
    SLEEP,
    AWAKEN,
}
