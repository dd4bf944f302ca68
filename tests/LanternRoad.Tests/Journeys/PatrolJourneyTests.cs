/*
 * Sends heroes on patrols and clears a cave floor, then restarts the game an hour later to see
 * what the server kept. Two tests write requests straight to ConnectServer and wait for the
 * account or the cave to change; the third goes through the patrol post by taps, with OpenThePost
 * leading there. A patrol moves from sent (enter_cnt) to back (complete) to collected (reward),
 * and the tests follow it by its slot number. Screens and managers are fetched again after a
 * restart.
 */
using LanternRoad.Client.Data;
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
        // The request only goes out here; the reply changes Patrol_Info in a later frame, hence
        // the wait below. The slot and the patrol are separate numbers, and the request needs
        // both.
        ConnectServer.Write("PATROL_ENT", $"{place}", $"{patrol}", $"{Hero}");
        game.Until(() => game.Account.Patrol_Info[place].enter_cnt == 1);
        Assert.Equal([Hero], game.Account.Patrol_Info[place].characters);
        // The party's search list is keyed by the patrol, not by the slot, so a hero who is away
        // is found under patrol.
        Assert.Equal(Hero, game.Party.DungeonSerachList[patrol].char0);

        game.Restart(after: TimeSpan.FromHours(1));
        var back = game.Account.Patrol_Info[place];
        // An hour is long enough for this patrol to be complete, yet the reward stays 0 until it
        // is asked for. The hero also remains in the search list until then.
        Assert.Equal((patrol, (byte)1, (byte)0), (back.patrol_idx, back.complete, back.reward));
        Assert.True(game.Party.DungeonSerachList.ContainsKey(patrol));

        var row = GD.Patrol.data[patrol];
        // The counts are copied into an array before the claim; a query left unevaluated would
        // read them after payment and hide the difference.
        long[] before = [.. row.Reward_Type.Select(goods => (long)game.Account.CountOf(goods))];
        ConnectServer.Write("PATROL_RWD", $"{place}", $"{patrol}");
        game.Until(() => game.Account.Patrol_Info[place].reward == 1);
        // Pairs each good's old count with its amount, so 3 held and 2 paid must give 5. This
        // holds for a row that names a good once, since a repeated good would be paid twice into
        // the same count.
        Assert.Equal(
            before.Zip(row.Reward_Amount, (had, paid) => had + paid),
            row.Reward_Type.Select(goods => (long)game.Account.CountOf(goods)));
        Assert.Empty(game.Party.DungeonSerachList);
        Assert.Empty(game.Account.DungeonEvent);
        Assert.Empty(game.Log.Problems);
    }

    [Fact]
    public void A_player_sends_a_hero_on_patrol_from_the_post_quits_and_collects_the_rewards_on_coming_back()
    {
        using var game = TestGame.Returning(stage: 41, cleared: 40, party: [new(Hero, Level: 20)]);
        var post = OpenThePost(game);

        // Patrols 1 to 3 of this stage take a hero of the stone clan.
        int row = post.Dungeonviews.FindIndex(view => view.index <= 3);
        // Slot and patrol are noted now because the position in the list is good only for this
        // visit; the slot finds the same patrol after the restart.
        var (place, patrol) = (post.Dungeonviews[row].slotIndex, post.Dungeonviews[row].index);
        game.Tap(post.Dungeonviews[row]).Step();
        // The popup fills its inventory some frames after the tap, and the hero's cell can be
        // looked up only once that is done.
        game.Tap(post.btnSetDeck).Until(() => post.sortingInventory.Count > 0);
        // Cells may hold no character, so the null check comes first; Single also fails the test
        // if the hero is shown twice.
        var cell = post.objPopUpPartyDeck.partyLoopScroll.Cells.Single(cell => cell.characterInfo?.characterIndex == Hero);
        game.Tap(cell).Tap(post.objPopUpPartyDeck.changeMyTeamBtn);
        game.Until(() => game.Account.Patrol_Info[place].enter_cnt == 1).Run(0.5);
        Assert.True(post.objIsSearch.IsShown);
        game.SavePicture("patrol/sent-on-the-real-server-EN");

        game.Restart(after: TimeSpan.FromHours(1));
        post = OpenThePost(game);
        row = post.Dungeonviews.FindIndex(view => view.slotIndex == place);
        game.Tap(post.Dungeonviews[row]).Step();
        Assert.True(post.objResultDungeon.IsShown);

        var rewards = GD.Patrol.data[patrol];
        long[] before = [.. rewards.Reward_Type.Select(goods => (long)game.Account.CountOf(goods))];
        game.Tap(post.btnGetReward).Until(() => game.Account.Patrol_Info[place].reward == 1).Run(0.5);
        Assert.Equal(
            before.Zip(rewards.Reward_Amount, (had, paid) => had + paid),
            rewards.Reward_Type.Select(goods => (long)game.Account.CountOf(goods)));
        // A collected patrol leaves the post's list, whereas a finished one that is not collected
        // is still listed with its result.
        Assert.DoesNotContain(post.Dungeonviews, view => view.slotIndex == place);
        Assert.Empty(game.Party.DungeonSerachList);
        Assert.Empty(game.Log.Problems);
    }

    [Fact]
    public void A_cleared_floor_is_in_the_cave_s_record_and_comes_back_at_the_next_start()
    {
        using var game = TestGame.Returning(stage: 11, cleared: 10, party: [new(Hero, Level: 20)]);
        var cave = CaveManager.Instance;

        // The three requests must go in this order: the party is set, the cave is entered with it,
        // and then the floor is cleared. The four zeros are the party's empty places.
        ConnectServer.Write("TOWER_SET", $"{Hero},0,0,0,0");
        ConnectServer.Write("TOWER_ENTER");
        ConnectServer.Write("TOWER_CLEAR", $"{CaveManager.FirstFloor}");
        game.Until(() => cave.StageClear);
        Assert.Equal([Hero, 0, 0, 0, 0], cave.PartySlot);
        var cleared = cave.CaveStageInfo[CaveManager.FirstFloor];
        // A second of tolerance allows for the clock moving between the clear being stamped and
        // this check.
        Assert.Equal(game.Clock.GetLocalNow().DateTime, cleared, TimeSpan.FromSeconds(1));

        game.Restart(after: TimeSpan.FromHours(1));
        // Compared exactly: the record must still hold the time of the clear, not the time of the
        // start an hour later.
        Assert.Equal(cleared, CaveManager.Instance.CaveStageInfo[CaveManager.FirstFloor]);
        Assert.Equal([Hero, 0, 0, 0, 0], CaveManager.Instance.PartySlot);
        Assert.Equal([CaveManager.FirstFloor], game.Server.Saved<Cave>().Cleared.Keys);
        Assert.Empty(game.Log.Problems);
    }

    private static DailyDungeonUI OpenThePost(TestGame game)
    {
        game.Tap(Common.GetText("UI_HUD_HOME")).Until(() => HomeUI.Instance is { IsShown: true }).Run(0.5);
        // Called before the tap on the patrol button, which is aimed at where the button stands on
        // the home screen.
        HomeUI.Instance!.SetPatrolPosition();
        game.Tap(HomeUI.Instance.PatrolButton).Until(() => DailyDungeonUI.Instance is { IsShown: true }).Step(2);
        return DailyDungeonUI.Instance!;
    }
}
