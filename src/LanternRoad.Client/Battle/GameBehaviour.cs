namespace LanternRoad.Client.Battle;

/// <summary>What can deal a hit: a unit or a skill object.</summary>
public abstract class GameBehaviour : Component
{
    /// <summary>Whoever stands lower on the road is nearer, and is drawn in front.</summary>
    protected const float DepthPerLane = 0.05f;
}

public static class GameBehaviourKinds
{
    extension(GameBehaviour? behaviour)
    {
        public BaseControl? AsBaseControl => behaviour as BaseControl;
        public HeroMove? AsHero => behaviour as HeroMove;
        public EnemyMove? AsEnemy => behaviour as EnemyMove;
        public SkillBase? AsSkill => behaviour as SkillBase;
    }
}
