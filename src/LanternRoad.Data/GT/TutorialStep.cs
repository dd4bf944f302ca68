namespace LanternRoad.Data.GT;

/// <summary>The keys of <see cref="GD.Tutorial"/> that the code knows by name.</summary>
public enum TutorialStep
{
    First_Get_Gacha = 133,
    Add_Character_Deck = 136,
    Enter_Stage = 140,
    Click_Boss_Spawn = 141,
    Change_Nickname = 146,
    Enter_Tower = 148,
    Enter_PvP = 150,
    Enter_Patrol = 152,
}
