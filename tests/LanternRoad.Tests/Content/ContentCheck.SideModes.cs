namespace LanternRoad.Tests.ShippedContent;

internal sealed partial class ContentCheck
{
    private const int RewardSlots = 3;
    private const int FirstFloor = 100000;

    // A hero shows as away only while a daily dungeon record lists them, and that has three places.
    private const int PatrolPlaces = 3;

    private void SideModes()
    {
        CountsUp<GD.Tower>(from: FirstFloor);
        Inspect("Define Tower_Enter_Count").Holds(Setting("Tower_Enter_Count") == 10, "10, as the lobby says");
        foreach (var (floor, it) in Each(Table<GD.Tower>()))
        {
            it.Text(floor.Description, arguments: 1);
            it.Lists<GD.Monster>(floor.Enemy_Index);
            it.Holds(floor.Enemy_Index.Length == floor.Enemy_Amount.Sum());
            it.Holds(floor is { Enemy_Index.Length: > 0 and <= Global.PartyMaxCount, Union: >= 0 and <= Clans });
            it.Reward(floor.Reward_Type, floor.Reward_Amount, RewardSlots);
        }

        Patrols();
        Duels();
    }

    private void Patrols()
    {
        foreach (var (patrol, it) in Each(Table<GD.Patrol>()))
        {
            it.Text(patrol.Dungeon_Name);
            it.Text(patrol.Description);
            it.Names<GD.Stage>(patrol.Open_Stage);
            it.Holds(patrol is { Enter_Unit: > 0 and <= PatrolPlaces, Enter_Union: > 0 and < 1 << Clans, Complete_Time_Sec: > 0 });
            it.Reward(patrol.Reward_Type, patrol.Reward_Amount, RewardSlots);

            var twin = it.Names<GD.Daily_Dungeon>(patrol.Index);
            it.Holds(twin?.Complete_Time_Sec == patrol.Complete_Time_Sec, "a daily dungeon that lasts as long");
        }

        foreach (var (dungeon, it) in Each(Table<GD.Daily_Dungeon>()))
        {
            it.Text(dungeon.Dungeon_Name);
            it.Names<GD.Daily_Dungeon_Reward>(dungeon.Reward_Table);
        }

        foreach (var (reward, it) in Each(Table<GD.Daily_Dungeon_Reward>()))
        {
            it.Text(reward.Description);
            it.Reward(reward.Reward_Type, reward.Reward_Amount, RewardSlots);
        }
    }

    private void Duels()
    {
        int[] limits = Named<GD.Grade_Cost>().GetValueOrDefault("Unit_Level_Up_Limit")?.Costs ?? [];
        HashSet<string> nicknames = [];
        foreach (var (rival, it) in Each(Table<GD.PvP_Dummy>()))
        {
            int heroes = it.Lists<GD.Character>(rival.Charater_Index.Distinct()).Length;
            it.Holds(heroes == Global.PartyMaxCount, "a full deck of different heroes");
            it.Holds(rival.Character_lv.Length == heroes && rival.Character_grade.Length == heroes, "a level and a tier for each");
            it.Holds(rival.Nickname.All(char.IsLetterOrDigit) && nicknames.Add(rival.Nickname), "a plain nickname of its own");
            foreach (var (level, tier) in rival.Character_lv.Zip(rival.Character_grade))
                it.Holds(level <= limits.ElementAtOrDefault(tier), $"a tier that allows level {level}");
        }

        foreach (var (band, it) in Each(Named<GD.PvP_Rank_Reward>()))
        {
            it.Text(band.Description);
            it.Reward(band.Reward_Type, band.Reward_Amount, RewardSlots);
        }

        foreach (var (score, it) in Each(Table<GD.PvP_Score_Reward>()))
        {
            it.Text(score.Description);
            it.Reward(score.Reward_Type, score.Reward_Amount, RewardSlots);
        }
    }
}
