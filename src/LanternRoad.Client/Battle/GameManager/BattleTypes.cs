namespace LanternRoad.Client.Battle;

/// <summary>What is being played.</summary>
public enum e_BattleType
{
    eBt_None,
    eBT_Stage,
    eBT_PvP,
    eBT_CAVE_PVE,
    eBt_Home,
}

/// <summary>How far a stage is from its fight to the next stage.</summary>
public enum StageEvent
{
    Stage_Play,
    Stage_Clear, // the field was cleared in this frame
    Stage_ClearEvent, // the party walks off
    Stage_ClearEventEnd, // the avatar is out of sight
}
