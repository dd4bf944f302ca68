/*
 * Drives the cave lobby from its floor list and hero picker through to a fight and back. Most
 * tests use CaveLobby.Start, where the test speaks the server's lines with Say and reads the
 * client's with Sent; the last one runs against a real server and inspects what it saved.
 * OpenLobby walks from the road to the lobby by the home map, and Lobby, Cave and Director then
 * read the live singletons. Since the lobby is closed during a fight and opened anew afterwards,
 * those properties must be read again and not kept in a local.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;
using static LanternRoad.Tests.Client.Modes.CaveLobby;
using Hero = LanternRoad.Server.Features.Hero;
using ServerCave = LanternRoad.Server.Features.Cave;

namespace LanternRoad.Tests.Client.Modes;

public sealed class CaveLobbyTests
{
    private static CaveManager Cave => CaveManager.Instance;
    private static GameManager Director => GameManager.Instance!;

    /// <summary>
    /// The list ends with the next floor to fight, and that floor counts among the thirty. With 45
    /// cleared it runs from 46 - 30 + 1 = 17 to 46; with 3 cleared there are only floors 1 to 4. A
    /// record starting with UI_ is a text key, anything else is the literal wording.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, "UI_CAVE_NONE_RECORD")]
    [InlineData(45, 17, 46, "Best: floor 45")]
    [InlineData(3, 1, 4, "Best: floor 3")]
    public void The_list_shows_the_last_thirty_floors_and_the_record_names_the_floor(int cleared, int first, int last, string record)
    {
        using var game = Start(LongAgo(cleared), [Stone, 0, 0, 0, 0]).OpenLobby();
        game.Run(0.2);
        var rows = Lobby.m_CaveItem;
        Assert.Equal(
            [.. Enumerable.Range(first, last - first + 1).Select(floor => $"{floor}F")],
            rows.Select(row => row.m_LevelText.Text));
        // The cleared mark is on for each floor up to the cleared count, so the last row, the
        // floor still to fight, has it off.
        Assert.Equal([.. Enumerable.Range(first, last - first + 1).Select(floor => floor <= cleared)], rows.Select(row => row.m_Deactivation.Active));
        Assert.Equal(record.StartsWith("UI_", StringComparison.Ordinal) ? Common.GetText(record) : record, Lobby.m_Record.Text);

        // The newest floor is scrolled into view.
        Assert.Equal(rows.Count > 6 ? 1 : 0, Lobby.dungeonListScroll.Progress.Y, 2);
    }

    [Fact]
    public void A_clear_counts_for_the_game_day_from_five_in_the_morning()
    {
        // Yesterday at 05:10, so that tomorrow at 04:59 it is still the same game day.
        using var game = Start([new DateTime(2027, 3, 10, 5, 10, 0)], [Stone, 0, 0, 0, 0]);
        // 04:59 on the 11th still belongs to the day that began at 05:00 on the 10th, so the clear
        // uses one of the ten entries. One minute later the new day gives all ten back.
        game.Clock.SetUtcNow(new DateTimeOffset(2027, 3, 11, 4, 59, 0, TimeSpan.Zero));
        game.OpenLobby();
        Assert.Equal("Free entries today 9/10", Lobby.startCountText.Text);

        // The lobby is closed before the clock moves, so the second count is read from a fresh
        // opening.
        game.Back().Run(0.3);
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.OpenLobby();
        Assert.Equal("Free entries today 10/10", Lobby.startCountText.Text);
    }

    [Fact]
    public void The_first_opening_saves_the_deck_twice_and_begins_the_caves_lesson_locally()
    {
        // Only lesson 140 is done here. The default state also has 148 and 149, which would keep
        // the cave's lesson from starting.
        using var game = Start([], [Stone, Pine, 0, 0, 0], tutorial: "TUTORIAL|140");
        game.OpenLobby();
        // Both messages carry the same deck, so the second save repeats the first and changes
        // nothing in it.
        Assert.Equal(["TOWER_SET|3100001,3200001,0,0,0", "TOWER_SET|3100001,3200001,0,0,0"], game.Sent("TOWER_SET"));
        // Step 148 is recorded on the client alone: no TUTO_SET goes out, yet the lesson moves on
        // to the text of 149.
        Assert.Empty(game.Sent("TUTO_SET"));
        Assert.Contains(148, AccountManager.Instance.userTutorialStep);
        Assert.True(game.SeesKey("TUTORIAL_149"));
    }

    [Fact]
    public void The_picker_leaves_out_the_barred_clan_and_the_clear_before_takes_it_out_of_the_deck()
    {
        using var game = Start([], [0, 0, 0, 0, 0]);

        // Some floor bars a clan; the floor before it bars nobody, and is the one to clear.
        var barring = GD.Tower.data.Values.First(row => row.Union is >= 0 and < 4 && GD.Tower.Get(row.Stage_Index - 1)?.Union == 4);
        // Counts the floors to clear so that the one before the barring floor comes next. If the
        // barring floor is FirstFloor + 5, the sixth, this gives 4: floors one to four are cleared
        // and the fifth is next.
        int before = barring.Stage_Index - CaveManager.FirstFloor - 1;
        int[] barred = [.. Roster.Where(id => GD.Character.Get(id)!.union == barring.Union)];
        // One barred hero takes the first seat, three allowed ones follow and the fifth seat stays
        // empty, so that exactly one seat must change when the bar comes into force.
        int[] deck = [barred[0], .. Roster.Where(id => !barred.Contains(id)).Take(3), 0];
        // The roster has six allowed heroes and three are in the deck, so one can be sent away.
        // The DNLST line below names that hero, and the picker must then leave it out.
        int away = Roster.First(id => !barred.Contains(id) && !deck.Contains(id));
        game.Say(Floors(LongAgo(before)), $"TOWER_SET|{string.Join(',', deck)}", $"DNLST|1,True,True,1,200,0,7,8,9,0,{away}").OpenLobby();
        // The floor now ahead bars nobody, so the restriction sign is still off.
        Assert.False(Lobby.restrictObj.Active);

        // Clearing the floor before makes the barring floor the next one, which triggers the
        // changes checked below.
        game.Say($"TOWER_CLEAR|{barring.Stage_Index - 1},{game.Clock.GetUtcNow().Ticks}").Run(0.2);

        // The server keeps the deck without the barred hero; the seats are empty, and so no floor can be entered.
        Assert.Equal($"TOWER_SET|0,{string.Join(',', deck.Skip(1))}", game.Sent("TOWER_SET")[^1]);
        Assert.All(Cave.PartySlot, id => Assert.Equal(0, id));
        Assert.False(Lobby.battleStartBtn.Interactable);
        Assert.True(Lobby.restrictObj.Active && Lobby.restrictedUnion[barring.Union].Active);
        // The barring floor's number counted from 1: with 4 cleared at the start and one more now,
        // the next is floor 6.
        Assert.Equal($"Floor {before + 2}", Lobby.nextFloorText.Text);

        // The picker offers every hero of the other clans who is at home, and no barred one.
        game.Tap(Lobby.myCharacterIcons[0]).Run(0.2);
        // Eight heroes less two barred and one away leaves five, just enough to fill the party.
        // Both sides are sorted, so the picker's own order is not tested here.
        Assert.Equal(Roster.Except([.. barred, away]).Order(), Lobby.sortingInventory.Select(model => model.tableIndex).Order());

        // A tap seats a hero, the quick set fills the rest, and confirming saves the deck.
        var picker = Lobby.objPopUpPartyDeck;
        // The third hero offered is tapped, so landing in the first seat shows that seats fill by
        // order of choice and not by place in the list.
        var cell = picker.partyLoopScroll.Cells.First(cell => cell.characterInfo?.characterIndex == Lobby.sortingInventory[2].tableIndex);
        game.Tap(cell).Step();
        Assert.Equal([Lobby.sortingInventory[2].tableIndex, 0, 0, 0, 0], Cave.PartySlot);
        Assert.True(cell.partyDeckAttach.Active);
        game.Tap(picker.QuickSetBtn).Step().Tap(picker.changeMyTeamBtn).Run(0.2);
        // The quick set leaves the party as the first five of the list in the list's order.
        Assert.Equal(Lobby.sortingInventory.Take(5).Select(model => model.tableIndex), Cave.PartySlot);
        Assert.Equal($"TOWER_SET|{string.Join(',', Cave.PartySlot)}", game.Sent("TOWER_SET")[^1]);
        Assert.True(Lobby.battleStartBtn.Interactable);
    }

    [Fact]
    public void A_dismissed_picker_puts_back_the_deck_that_the_server_holds()
    {
        using var game = Start([], [Stone, Pine, 0, 0, 0]).OpenLobby();
        game.Tap(Lobby.myCharacterIcons[1]).Run(0.2);
        // Tapping a filled seat empties it at once, as well as opening the picker.
        Assert.Equal([Stone, 0, 0, 0, 0], Cave.PartySlot);

        // Leaving by the back key does not confirm, so the unseated hero returns both to the party
        // and to its icon.
        game.Back().Run(0.2);
        Assert.Equal([Stone, Pine, 0, 0, 0], Cave.PartySlot);
        Assert.Equal(2, Lobby.myCharacterIcons.Count(icon => icon.characterInfo is not null));
    }

    [Fact]
    public void The_battle_button_waits_for_its_answer_and_a_refusal_frees_it()
    {
        using var game = Start([], [Stone, 0, 0, 0, 0]).OpenLobby();
        // The second tap comes while the first request is unanswered and must not send another.
        game.Tap(Lobby.battleStartBtn).Step().Tap(Lobby.battleStartBtn).Step();
        Assert.Single(game.Sent("TOWER_ENTER"));

        // The refusal names the command it answers, which is what lets the next tap send a second
        // TOWER_ENTER.
        game.Say("ERROR|TOWER_ENTER|1").Tap(Lobby.battleStartBtn).Step();
        Assert.Equal(2, game.Sent("TOWER_ENTER").Length);
    }

    [Fact]
    public void With_the_free_entries_used_the_battle_button_offers_a_paid_entry()
    {
        // 06:00 lies after the day's start at 05:00, so all ten clears count for today and use up
        // the free entries.
        var today = new DateTime(2027, 3, 10, 6, 0, 0);
        using var game = Start([.. Enumerable.Repeat(today, 10)], [Stone, 0, 0, 0, 0]).OpenLobby();
        Assert.Equal("Free entries today 0/10", Lobby.startCountText.Text);
        // The button stays usable without free entries, since it now leads to the paid offer.
        Assert.True(Lobby.battleStartBtn.Interactable);

        // Without the rubies the player is told so, and nothing is asked of the server.
        game.Tap(Lobby.battleStartBtn).Run(0.3);
        Assert.True(game.Sees("200"));
        game.TapKey("COMFIRM").Run(0.3);
        Assert.True(game.SeesKey("SYS_GOODS_RUBY_BUY_MESSAGE"));
        game.TapKey("CANCEL").Run(0.3);
        Assert.Empty(game.Sent("TOWER_ENTER"));

        // Cancelled, the offer leaves the button free for another try; accepted, it enters.
        game.Say("WALLET|400|0|0|0|0").Tap(Lobby.battleStartBtn).Run(0.3);
        game.TapKey("CANCEL").Run(0.3);
        game.Tap(Lobby.battleStartBtn).Run(0.3);
        game.TapKey("COMFIRM").Run(0.3);
        Assert.Single(game.Sent("TOWER_ENTER"));
        // The server has not answered yet, so the balance is still the 400 it last stated: the
        // client does not take the price itself.
        Assert.Equal(400, AccountManager.Instance.Ruby);
    }

    /// <summary>
    /// The two reasons are tested apart: an empty party with the first floor ahead, and a seated
    /// hero after all 50 floors are cleared.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 0, 0, 0, 0 })]
    [InlineData(50, new[] { CaveLobby.Stone, 0, 0, 0, 0 })]
    public void No_floor_is_entered_with_an_empty_party_or_after_the_last(int cleared, int[] deck)
    {
        using var game = Start(LongAgo(cleared), deck).OpenLobby();
        Assert.False(Lobby.battleStartBtn.Interactable);
        game.Tap(Lobby.battleStartBtn).Step();
        Assert.Empty(game.Sent("TOWER_ENTER"));
        // The tap must not open a popup either, so the paid offer cannot appear for a floor that
        // cannot be entered.
        Assert.Empty(game.Host.Scene.All<CommonPopup>());
    }

    [Fact]
    public void A_floor_entered_from_the_lobby_is_fought_and_its_clear_or_loss_shows_there_afterwards()
    {
        using var game = Start([], [Stone, Pine, Ember, Tide, Stone + 1]).OpenLobby();
        game.Tap(Lobby.battleStartBtn).Step();
        // The client moves to the cave only on the server's answer, which names the floor by its
        // index: 100000 is the first.
        game.Say("TOWER_ENTER|100000").Until(() => !Director.StageChange).Run(0.5);
        Assert.Equal(e_BattleType.eBT_CAVE_PVE, Director.BattleType);
        Assert.False(CaveMainUI.Instance is not null || ModeUI.Instance!.IsShown);

        // Waits until the enemies have all been called, as one arriving after the slaying would
        // keep the floor from being won.
        game.Until(() => Director.EnemyCallEnd);
        // FindAll builds a list of its own, so the loop does not depend on Enemies keeping its
        // members while they are slain.
        GameManager.Enemies.FindAll(enemy => enemy.IsAlive).ForEach(enemy => enemy.Slay());
        game.Until(() => game.SeesKey("UI_CAVE_RESULT_CLAIM"), seconds: 5);
        game.TapKey("UI_CAVE_RESULT_CLAIM");
        // Claiming sends the clear, and the test must answer it as the server would before the
        // battle returns to the road.
        game.Expect("TOWER_CLEAR");
        game.Say($"TOWER_CLEAR|100000,{game.Clock.GetUtcNow().Ticks}").Until(() => Director.BattleType == e_BattleType.eBT_Stage);

        // Back in the lobby the clear is shown: the next floor, one entry fewer, and a party to choose afresh.
        game.OpenLobby();
        // StageClear is false again by the time the lobby has opened, so the clear is not handled
        // twice.
        Assert.Equal(("Floor 2", "Free entries today 9/10", false), (Lobby.nextFloorText.Text, Lobby.startCountText.Text, Cave.StageClear));
        Assert.True(Lobby.m_CaveItem[0].m_Deactivation.Active);
        Assert.All(Cave.PartySlot, id => Assert.Equal(0, id));

        // A party picked afresh enters the next floor, and a lost fight there costs no entry.
        game.Tap(Lobby.myCharacterIcons[0]).Run(0.2);
        // Clearing a floor empties the party, so one must be picked and confirmed before the
        // battle button works again.
        game.Tap(Lobby.objPopUpPartyDeck.QuickSetBtn).Step().Tap(Lobby.objPopUpPartyDeck.changeMyTeamBtn).Step().Tap(Lobby.battleStartBtn).Step();
        Assert.Equal(2, game.Sent("TOWER_ENTER").Length);
        game.Say("TOWER_ENTER|100001").Until(() => Director.BattleType == e_BattleType.eBT_CAVE_PVE && !Director.StageChange);
        GameManager.Heroes.ForEach(hero => hero.Slay());
        game.Until(() => game.SeesKey("UI_CAVE_RESULT_LEAVE"), seconds: 10);
        game.TapKey("UI_CAVE_RESULT_LEAVE");
        game.Until(() => Director.BattleType == e_BattleType.eBT_Stage);
        game.OpenLobby();
        // Only a clear uses up a free entry: after the loss the count is still 9 and floor 2 is
        // still next.
        Assert.Equal(("Floor 2", "Free entries today 9/10"), (Lobby.nextFloorText.Text, Lobby.startCountText.Text));
    }

    [Fact]
    public void Against_the_real_server_a_party_set_in_the_lobby_clears_the_first_floor_and_is_paid()
    {
        // Five heroes at level 80 form the party, and stage 40 is far enough for the cave to be
        // open.
        using var game = TestGame.Returning(stage: 40, party: [.. Roster.Take(5).Select(id => new Hero(id, Level: 80))]);
        game.Tap(Common.GetText("UI_HUD_HOME")).Until(() => HomeUI.Instance!.IsShown).Run(0.5);
        game.Tap(HomeUI.Instance!.TowerButton).Until(() => CaveMainUI.Instance is not null).Run(0.3);
        game.Tap(Lobby.myCharacterIcons[0]).Run(0.2).Tap(Lobby.objPopUpPartyDeck.QuickSetBtn).Step();
        // The longer run gives the deck time to reach the server, whose saved copy is read next.
        game.Tap(Lobby.objPopUpPartyDeck.changeMyTeamBtn).Run(0.5);
        Assert.Equal(5, game.Server.Saved<ServerCave>().Deck.Count(id => id != 0));

        // Read before entering, so that the difference afterwards is the floor's reward alone.
        int rubies = game.Account.Ruby;
        game.Tap(Lobby.battleStartBtn).Until(() => Director.BattleType == e_BattleType.eBT_CAVE_PVE && !Director.StageChange);
        game.Until(() => Director.EnemyCallEnd);
        GameManager.Enemies.FindAll(enemy => enemy.IsAlive).ForEach(enemy => enemy.Slay());
        game.Until(() => game.Sees(Common.GetText("UI_CAVE_RESULT_CLAIM")), seconds: 5).Tap(Common.GetText("UI_CAVE_RESULT_CLAIM"));
        // Returning to the road is not enough: the server's record of the clear must have arrived
        // too, or the reward check could run early.
        game.Until(() => Director.BattleType == e_BattleType.eBT_Stage && Cave.CaveStageInfo.Count == 1);
        Assert.Equal(rubies + GD.Tower.data[CaveManager.FirstFloor].Reward_Amount[0], game.Account.Ruby);

        // Back in the lobby, the party that the server kept is seated again, and the next floor can be entered.
        game.Tap(Common.GetText("UI_HUD_HOME")).Until(() => HomeUI.Instance!.IsShown).Run(0.5);
        game.Tap(HomeUI.Instance!.TowerButton).Until(() => CaveMainUI.Instance is not null).Run(0.5);
        // The clear empties the party on the client, so a full party here has come from the
        // server's saved deck.
        Assert.Equal(game.Server.Saved<ServerCave>().Deck, Cave.PartySlot);
        Assert.True(Lobby.battleStartBtn.Interactable);
    }
}
