/*
 * Drives the duel lobby by taps and server messages and checks the deck it draws, its picker,
 * clock and rival, and what it sends. AtTheDuelGround logs a scripted player in through LoggedIn,
 * walks by way of home and the notice board to the lobby, and empties game.Heard, so that a test
 * reads just what it caused. A test then gives the server's lines with Say and reads the client's
 * with Expect or Heard. The guide test differs: it runs on TestGame, whose server keeps saved
 * tutorial steps.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.Modes.Shop;
using LanternRoad.Client.UI;
using LanternRoad.Server.Features;
using LanternRoad.Tests.Client.Net;

namespace LanternRoad.Tests.Client.Modes;

/// <summary>The test plays the server, so that each of the lobby's replies can be given or withheld.</summary>
public sealed class DuelLobbyTests
{
    /// <summary>
    /// Hero ids, used both in the messages and in the expected decks. NotOwned is named in a deck
    /// but given to no player by a HERO line, so the client has to drop it.
    /// </summary>
    private const int Boru = 3100008, Juni = 3100003, Nuri = 3100004, Sorrel = 3200008, Tori = 3200001, Pang = 3300002, Sora = 3400002;
    private const int NotOwned = 3400008;

    /// <summary>
    /// Looked up anew at each use, because leaving the duel ground clears the instance.
    /// </summary>
    private static PvpBattleStayUI Lobby => PvpBattleStayUI.Instance!;

    /// <summary>
    /// Reads the deck from the drawn icons, with 0 for a seat without a hero. The messages write an
    /// empty seat the same way, so the arrays compare directly.
    /// </summary>
    private static int[] DeckShown => [.. Lobby.myCharacterIcons.Select(icon => icon.characterInfo?.characterIndex ?? 0)];

    [Fact]
    public void The_guide_leads_home_to_the_duel_ground_whose_first_visit_begins_its_lesson_and_the_board_leads_there_too()
    {
        // Steps from Enter_PvP on are taken out of the saved player, so that the lesson is still
        // to come.
        using var game = TestGame.Returning(
            stage: 21, arrange: player => player.Get<Tutorial>().Steps.RemoveWhere(step => step >= (int)GT.TutorialStep.Enter_PvP));
        var guide = GameManager.Instance!.tutorialNewUI;
        game.Run(1);
        guide.SetTutorial((int)GT.TutorialStep.Enter_PvP);
        game.Run(0.5).Tap(LineOf(150)).Step();
        // The same guide button is tapped twice: first it leads home, then it opens the duel
        // ground.
        game.Tap(guide.m_ClonBtn!).Until(() => HomeUI.Instance is { IsShown: true }).Run(0.5);
        Assert.Equal(TutorialUI_New.InduceMenu.Enter_PvP, guide.induceMenu);

        // The building opens the ground, and the ground's own lesson begins; the step is kept here only.
        game.Tap(guide.m_ClonBtn!).Until(() => game.Sees(LineOf(151)));
        Assert.True(Lobby.IsShown);
        Assert.Contains((int)GT.TutorialStep.Enter_PvP, game.Account.userTutorialStep);
        Assert.DoesNotContain((int)GT.TutorialStep.Enter_PvP, game.Server.Saved<Tutorial>().Steps);

        game.Run(0.5).Tap(LineOf(151)).Step();
        Assert.False(guide.isTutorial);
        game.Back().Run(0.3);
        Assert.Null(PvpBattleStayUI.Instance);

        // The board leads there too, and a second visit has no lesson.
        game.Drag(new Vector2(1000, 300), new Vector2(300, 300)).Run(1);
        game.Tap(Common.GetText("UI_HOME_BOARD")).Run(0.5).Tap(ModeUI.Instance!.pvpStartBtn).Run(0.5);
        Assert.True(Lobby.IsShown && !guide.isTutorial);
        game.Back().Run(0.3).Back().Run(0.3);
        Assert.False(ModeUI.Instance.IsShown || ModeUI.Instance.pvpMainUI.IsShown);
    }

    private static string LineOf(int step) => Common.GetText(GD.Tutorial.data[step].Text_Index);

    [Fact]
    public void The_server_deck_is_drawn_without_heroes_no_longer_owned_and_an_empty_deck_cannot_start()
    {
        using var game = AtTheDuelGround([Boru, Juni]);
        // The unowned hero in seat 1 becomes 0, and the fifth seat, which the message leaves out,
        // is filled with 0. Of the 66 seconds a fraction has passed when the clock is read, and
        // fractions are cut off, hence 01:05.
        game.Say($"PVPINFO|2,66,x,{Boru},{NotOwned},0,{Juni}").Step();
        Assert.Equal([Boru, 0, 0, Juni, 0], DeckShown);
        Assert.Equal([Boru, 0, 0, Juni, 0], Lobby.tempPartySlot);
        Assert.Equal(("2/5", "01:05"), (Lobby.ticketCountText.Text, Lobby.timerText.Text));
        Assert.True(Lobby.battleStartBtn.Interactable);

        // A message without a deck turns the start button off, while five zeros, a deck of empty
        // seats, turn it on.
        game.Say("PVPINFO|2,0,x").Step();
        Assert.Equal(("10:00", false), (Lobby.timerText.Text, Lobby.battleStartBtn.Interactable));
        game.Say("PVPINFO|2,0,x,0,0,0,0,0").Step();
        Assert.True(Lobby.battleStartBtn.Interactable);
    }

    /// <summary>
    /// Whole hours drop out: 7265 is two hours and 65 seconds, shown as 01:05, and 3700 leaves 100
    /// seconds, shown as 01:40. Zero is a case of its own and gives ten minutes, not 00:00.
    /// </summary>
    [Theory]
    [InlineData(59.5f, "00:59")]
    [InlineData(0f, "10:00")]
    [InlineData(7265f, "01:05")]
    [InlineData(3700f, "01:40")]
    public void The_ticket_clock_shows_minutes_and_seconds_within_the_hour(float tick, string shown) =>
        Assert.Equal(shown, PvpBattleStayUI.TimerText(tick));

    [Fact]
    public void The_picker_offers_no_hero_on_patrol_toggles_heroes_and_fills_no_sixth_seat()
    {
        int[] roster = [Boru, Juni, Nuri, Sorrel, Tori, Pang, Sora];
        // Sora is sent on patrol before the game starts, which leaves six of the seven heroes to
        // pick.
        using var game = AtTheDuelGround(roster, $"DNLST|1,True,True,1,200,0,7,8,9,0,{Sora}", "PVPINFO|5,0,x,0,0,0,0,0");
        game.Tap(Lobby.myCharacterIcons[0]).Run(0.2);
        Assert.True(Lobby.Picker.IsShown);
        Assert.DoesNotContain(Sora, Lobby.sortingInventory.Select(model => model.tableIndex));
        Assert.Equal(6, Lobby.sortingInventory.Count);

        // Six cells are tapped for five seats: the first five fill seats 0 to 4 in the list's
        // order, and the sixth tap changes nothing.
        var cells = Lobby.Picker.partyLoopScroll.Cells.ToList();
        foreach (var cell in cells.Take(6))
            game.Tap(cell);
        int[] firstFive = [.. Lobby.sortingInventory.Take(5).Select(model => model.tableIndex)];
        Assert.Equal(firstFive, Lobby.tempPartySlot);
        Assert.Equal(firstFive, DeckShown);
        Assert.Equal([true, true, true, true, true, false], cells.Select(cell => cell.partyDeckAttach.Active));

        // A hero in the deck leaves it at a tap, and the next takes the free seat.
        game.Tap(cells[1]).Tap(cells[5]);
        // Tapping cell 1 empties seat 1 without moving the others up, so the hero of cell 5 lands
        // in seat 1 and seats 2 to 4 stay as they were.
        Assert.Equal([firstFive[0], Lobby.sortingInventory[5].tableIndex, .. firstFive[2..]], Lobby.tempPartySlot);

        // Closing drops what was not sent.
        game.Tap(Lobby.Picker.closeBtn).Step();
        Assert.Equal(new int[5], Lobby.tempPartySlot);
        Assert.DoesNotContain(game.Heard, message => message.StartsWith("PVPSET", StringComparison.Ordinal));

        // With every hero away, the picker is empty.
        game.Say($"DNLST|1,True,True,1,200,0,7,8,9,0,{Boru};{Juni};{Nuri}|2,True,True,1,200,0,7,8,9,0,{Sorrel};{Tori};{Pang}|3,True,True,1,200,0,7,8,9,0,{Sora}");
        game.Tap(Lobby.changeDeckBtn).Run(0.2);
        Assert.Empty(Lobby.sortingInventory);
    }

    [Fact]
    public void Quick_set_with_three_heroes_fills_three_seats_and_the_confirm_sends_the_deck_that_the_server_answers()
    {
        using var game = AtTheDuelGround([Boru, Juni, Nuri], $"PVPINFO|5,0,x,{Juni}");
        game.Tap(Lobby.myCharacterIcons[0]).Run(0.2);

        // The seat that was tapped gave up its hero.
        Assert.Equal(new int[5], Lobby.tempPartySlot);
        game.Tap(Lobby.Picker.QuickSetBtn);
        // Quick set follows the order of sortingInventory, so the expected deck is read from
        // there; with three heroes, seats 3 and 4 stay 0.
        int[] offered = [.. Lobby.sortingInventory.Select(model => model.tableIndex)];
        Assert.Equal([.. offered, 0, 0], Lobby.tempPartySlot);
        Assert.True(Lobby.Picker.changeMyTeamBtn.Interactable);

        game.Tap(Lobby.Picker.changeMyTeamBtn);
        game.Expect("PVPSET");
        Assert.Equal($"PVPSET|{string.Join(',', offered)},0,0", game.Heard[^1]);
        Assert.False(Lobby.Picker.IsShown);

        // The server's word is the deck.
        game.Say($"PVPSET|{Nuri},0,0,0,{Boru}").Step();
        // The answer names another deck than the one sent, so the icons can match it only by
        // following the reply.
        Assert.Equal([Nuri, 0, 0, 0, Boru], DeckShown);
    }

    [Fact]
    public void A_start_is_sent_once_until_it_is_refused_and_without_tickets_the_rubies_decide()
    {
        using var game = AtTheDuelGround([Boru], $"PVPINFO|1,0,x,{Boru}", "WALLET|150|0|0|0|0");
        game.Tap(Lobby.battleStartBtn).Tap(Lobby.battleStartBtn);
        // Expect waits for the first message, and three more frames give a second one time to
        // arrive. The single entry then shows that the second tap was held back.
        game.Expect("PVPSHOWDOWN").Step(3);
        Assert.Equal(["PVPSHOWDOWN|0"], Showdowns(game));

        game.Say("ERROR|PVPSHOWDOWN|3").Tap(Lobby.battleStartBtn).Step(3);
        Assert.Equal(["PVPSHOWDOWN|0", "PVPSHOWDOWN|0"], Showdowns(game));

        // Without tickets the reset is offered; 150 rubies don't pay for it.
        game.Say("ERROR|PVPSHOWDOWN|3", $"PVPINFO|0,600,x,{Boru}");
        // The error frees the button again and PVPINFO sets the tickets to 0, so this tap opens an
        // offer instead of sending a start.
        game.Tap(Lobby.battleStartBtn).Run(0.3);
        Assert.True(game.SeesKey("UI_PVP_RESET_MESSAGE"));
        game.TapKey("COMFIRM").Run(0.3);
        Assert.True(game.SeesKey("SYS_GOODS_RUBY_BUY_MESSAGE"));
        Assert.Equal(2, Showdowns(game).Length);

        // The not-enough popup's way to the shop leaves the duel ground for the ruby tab.
        game.TapKey("COMFIRM").Run(0.3);
        Assert.False(ModeUI.Instance!.pvpMainUI.IsShown);
        Assert.Equal(CashShopUI.RubyTab, CashShopUI.Instance?.SelectedTab);
        game.Back();

        // The way to the shop closed the duel ground, so it is opened again directly. 250 rubies
        // cover the reset, and the confirmed start goes out with 1 where the ticket starts carried
        // 0.
        ModeUI.Instance.OnClickPvpMainUI();
        game.Say("WALLET|250|0|0|0|0").Run(0.3).Tap(Lobby.battleStartBtn).Run(0.3);
        game.TapKey("COMFIRM").Step(3);
        Assert.Equal("PVPSHOWDOWN|1", Showdowns(game)[^1]);
    }

    [Fact]
    public void A_new_rival_is_asked_for_with_five_rubies_and_drawn_when_the_server_sends_it()
    {
        // Four rubies are one short of the price; five are just enough and send PVPSEARCH.
        using var game = AtTheDuelGround([Boru], "WALLET|4|0|0|0|0");
        Assert.True(game.SeesKey("UI_PVP_NO_RIVAL"));
        game.Tap(Lobby.changeEnemyBtn).Run(0.3);
        Assert.True(game.SeesKey("SYS_GOODS_RUBY_BUY_MESSAGE"));
        game.TapKey("CANCEL").Run(0.3);

        game.Say("WALLET|5|0|0|0|0").Tap(Lobby.changeEnemyBtn);
        game.Expect("PVPSEARCH");
        // After the first four fields the seats follow in threes that begin with the hero id: Sora
        // in seat 0, nobody in seat 1, Juni in seat 2. The two seats left out are drawn empty too.
        // The last number of a three is the one shown, so Sora's 30 reads +30.
        game.Say($"PVPENEMY|5,Ann,2,KR,{Sora},4,30,0,0,0,{Juni},2,12");
        Assert.Equal(("Ann", "Rank 2"), (Lobby.enemyNameText.Text, Lobby.enemyRankText.Text));
        Assert.Equal([true, false, true, false, false], Lobby.enemyCharacterIcons.Select(icon => icon.forceLvBg.Active));
        // Assert.Same compares references, so the icon has to hold the very object that
        // IconManager returns for Juni.
        Assert.Same(IconManager.Instance.GetCharacterIcon(GD.Character.Get(Juni)!.Name), Lobby.enemyCharacterIcons[2].Icon.Art);
        Assert.Equal("+30", Lobby.enemyCharacterIcons[0].textForceLv.Text);
    }

    private static string[] Showdowns(ScriptedGame game) =>
        [.. game.Heard.Where(message => message.StartsWith("PVPSHOWDOWN", StringComparison.Ordinal))];

    /// <summary>A player past the duel ground's gate, who has walked home and on to its lobby.</summary>
    internal static ScriptedGame AtTheDuelGround(int[] heroes, params string[] state) => AtTheDuelGround(Common.Language.English, heroes, state);

    /// <summary>
    /// The state messages go in before the game starts, so the lobby opens on them. The caller owns
    /// the returned game and disposes it.
    /// </summary>
    internal static ScriptedGame AtTheDuelGround(Common.Language language, int[] heroes, params string[] state)
    {
        var game = LoggedIn(language, heroes, state);
        game.TapKey("UI_HUD_HOME");
        game.Until(() => HomeUI.Instance!.IsShown).Run(0.5);
        // The home map is wider than the screen, so it is dragged before the board is tapped.
        game.Drag(new Vector2(1000, 300), new Vector2(300, 300)).Run(1);
        game.TapKey("UI_HOME_BOARD");
        game.Run(0.5).Tap(ModeUI.Instance!.pvpStartBtn).Run(0.5);
        game.Heard.Clear();
        return game;
    }

    /// <summary>A player on the road at the 25th stage, with these heroes, the first in the deck.</summary>
    private static ScriptedGame LoggedIn(Common.Language language, int[] heroes, params string[] state)
    {
        // The caller's using takes hold once the game is returned, so a failure during the login
        // has to dispose it here before it is thrown on.
        var game = new ScriptedGame(language);
        try
        {
            game.PickServer().Say("CONNECTED|201").Expect("LOGINAUTH");
            // The heroes come before the test's state, whose decks name them, and GAMESTART comes
            // last. The tutorial steps are all sent as done, so that no lesson gets in the way.
            // Three heroes would get 30, 29 and 28 as their third field and 1, 0 and 0 as their
            // fourth.
            game.Say(
            [
                $"LOGIN|{ScriptedGame.LoginId}|77|Ash|0",
                $"TUTORIAL|{string.Join(',', GD.Tutorial.data.Keys)}",
                .. heroes.Select((id, i) => $"HERO|{id},0,{30 - i},{(i == 0 ? 1 : 0)}"),
                .. state,
                $"GAMESTART|25|24|1|0|0|{game.Clock.GetUtcNow().Ticks}",
            ]);
            game.Until(() => GameManager.Instance is not null).CloseGreeting().Step(2);
            game.Heard.Clear();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
