using LanternRoad.Client.Modes;
using LanternRoad.Client.Net;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Journeys;

/// <summary>Patrols and the cave, as the real client reads what the server says of them.</summary>
public sealed class PatrolJourneyTests
{
    private const int Hero = 3100001;

    [Fact]
    public void A_patrol_sent_before_the_game_is_closed_is_back_at_the_next_start_and_is_collected()
    {
        using var game = TestGame.Returning(stage: 31, cleared: 30, party: [new(Hero, Level: 20)]);
        Assert.Equal(4, game.Account.Patrol_Info.Count);

        // The stone clan may go on patrols 1 to 3 of this stage.
        var slot = game.Account.Patrol_Info.Values.First(slot => slot.patrol_idx <= 3);
        var (place, patrol) = (slot.slot_idx, slot.patrol_idx);
        ConnectServer.Write("PATROL_ENT", $"{place}", $"{patrol}", $"{Hero}");
        game.Until(() => game.Account.Patrol_Info[place].enter_cnt == 1);
        Assert.Equal([Hero], game.Account.Patrol_Info[place].characters);
        Assert.Equal(Hero, game.Party.DungeonSerachList[patrol].char0);

        game.Restart(after: TimeSpan.FromHours(1));
        var back = game.Account.Patrol_Info[place];
        Assert.Equal((patrol, (byte)1, (byte)0), (back.patrol_idx, back.complete, back.reward));
        Assert.True(game.Party.DungeonSerachList.ContainsKey(patrol));

        var row = GD.Patrol.data[patrol];
        long[] before = [.. row.Reward_Type.Select(goods => (long)game.Account.CountOf(goods))];
        ConnectServer.Write("PATROL_RWD", $"{place}", $"{patrol}");
        game.Until(() => game.Account.Patrol_Info[place].reward == 1);
        Assert.Equal(
            before.Zip(row.Reward_Amount, (had, paid) => had + paid),
            row.Reward_Type.Select(goods => (long)game.Account.CountOf(goods)));
        Assert.Empty(game.Party.DungeonSerachList);
        Assert.Empty(game.Account.DungeonEvent);
        Assert.Empty(game.Log.Problems);
    }

    [Fact]
    public void A_cleared_floor_is_in_the_cave_s_record_and_comes_back_at_the_next_start()
    {
        using var game = TestGame.Returning(stage: 11, cleared: 10, party: [new(Hero, Level: 20)]);
        var cave = CaveManager.Instance;

        ConnectServer.Write("TOWER_SET", $"{Hero},0,0,0,0");
        ConnectServer.Write("TOWER_ENTER");
        ConnectServer.Write("TOWER_CLEAR", $"{CaveManager.FirstFloor}");
        game.Until(() => cave.StageClear);
        Assert.Equal([Hero, 0, 0, 0, 0], cave.PartySlot);
        var cleared = cave.CaveStageInfo[CaveManager.FirstFloor];
        Assert.Equal(game.Clock.GetLocalNow().DateTime, cleared, TimeSpan.FromSeconds(1));

        game.Restart(after: TimeSpan.FromHours(1));
        Assert.Equal(cleared, CaveManager.Instance.CaveStageInfo[CaveManager.FirstFloor]);
        Assert.Equal([Hero, 0, 0, 0, 0], CaveManager.Instance.PartySlot);
        Assert.Equal([CaveManager.FirstFloor], game.Server.Saved<Cave>().Cleared.Keys);
        Assert.Empty(game.Log.Problems);
    }
}
