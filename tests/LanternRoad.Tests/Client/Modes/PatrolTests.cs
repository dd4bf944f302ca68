/*
 * Plays the server for the patrol screen: AtThePost logs in, sends heroes, rubies and a PTLST of
 * slots, and opens the screen from the home building. Slot writes one entry of that list, both for
 * the opening and for later replies. The tests then tap through picking heroes, starting,
 * finishing early, collecting and asking for a new list, and compare the messages in game.Heard
 * with what the screen shows. The screen's state changes partly at the tap and partly with the
 * server's next list, and the tests keep the two apart.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.Modes;
using LanternRoad.Client.Modes.Shop;
using LanternRoad.Tests.Client.Net;
using static System.FormattableString;

namespace LanternRoad.Tests.Client.Modes;

/// <summary>The patrol post, with the test as the server. Leaves its pictures in <c>artifacts/pictures/patrol</c>.</summary>
public sealed class PatrolTests
{
    // Patrols of the table: one hero of any clan for ten minutes; two of Ember or Stone from level 10; three of any clan from level 30.
    public const int LampRounds = 1, HauntedWell = 7, WeddingProcession = 11;
    public const int Dodam = 3100001, Tok = 3100002, Juni = 3100003, Tori = 3200001, Pang = 3300002, Hongsi = 3300003, Pado = 3400001;

    // The patrols' lengths in seconds, for slots listed before the game has read its tables.
    private static readonly Dictionary<int, int> Lengths = new() { [LampRounds] = 600, [HauntedWell] = 7200, [WeddingProcession] = 14400 };

    private static DailyDungeonUI Screen => DailyDungeonUI.Instance!;

    [Fact]
    public void With_every_slot_collected_the_post_is_empty_and_a_new_list_only_says_so()
    {
        // A collected slot gets no row at all, so a list holding nothing else is the same as an
        // empty post.
        using var game = AtThePost(slots: [Slot(0, LampRounds, sent: true, finished: true, collected: true)]);
        Assert.Empty(Screen.Dungeonviews);
        Assert.True(Screen.nullText.IsShown);
        Assert.False(Screen.deAciveObj1.IsShown || Screen.deAciveObj2.IsShown);

        game.Tap(Screen.seachingStartBtn).Run(0.2);
        Assert.True(game.SeesKey("UI_PATROL_MESSEGE"));
        // The tap is answered on the client; a request sent to the server would be found in Heard.
        Assert.DoesNotContain(game.Heard, message => message.StartsWith("PATROL_INT", StringComparison.Ordinal));
    }

    /// <summary>
    /// The number is a set of bits: 3 is 1 + 2 and gives two names, 12 is 4 + 8 and gives the other
    /// two. Three or four bits give the common wording, and 0 gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(3, "Pine,Ember")]
    [InlineData(12, "Tide,Stone")]
    [InlineData(7, "Many clans")]
    [InlineData(15, "Many clans")]
    [InlineData(0, "")]
    public void The_clans_that_a_patrol_admits_are_named_in_the_order_of_their_bits(int enterUnion, string names)
    {
        using var game = AtThePost(slots: [Slot(0, HauntedWell)]);
        Assert.Equal(names, DailyDungeonUI.UnionNames(enterUnion));

        // Ember and Stone: the marks of Pine and Tide are barred, on the row and in the detail alike.
        bool[] barred = [true, false, true, false];
        // The marks stand in the order Pine, Ember, Tide, Stone, and true means barred.
        Assert.Equal(barred, Screen.Dungeonviews[0].ImgLimitsDisabledIcon.Select(mark => mark.Active));
        Assert.Equal(barred, Screen.ImgLimitsDisabledIcon.Select(mark => mark.Active));
        Assert.Equal("Ember,Stone", Screen.textLimitsName.Text);
    }

    /// <summary>
    /// Hours are not wrapped into days: 360000 / 3600 is 100. For 3725, one hour and two minutes
    /// leave 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(59, "00:00:59")]
    [InlineData(0, "00:00:00")]
    [InlineData(360000, "100:00:00")]
    public void Time_reads_hours_minutes_and_seconds(int seconds, string text) => Assert.Equal(text, DailyDungeonItem.TimeText(seconds));

    /// <summary>
    /// Up to and including 600 seconds the price is 50. Above that it is 50 for each full ten
    /// minutes plus 50 more: 1199 has one full ten and costs 100, 1200 has two and costs 150. So
    /// 600 itself falls to the lower price, while 1200 falls to the higher.
    /// </summary>
    [Theory]
    [InlineData(600, 50)]
    [InlineData(601, 100)]
    [InlineData(1199, 100)]
    [InlineData(1200, 150)]
    [InlineData(1, 50)]
    public void Finishing_at_once_costs_fifty_rubies_for_each_ten_minutes_begun_after_the_first(float remaining, int price) =>
        Assert.Equal(price, DailyDungeonItem.QuickPrice(remaining));

    [Fact]
    public void The_picker_offers_those_strong_enough_of_an_admitted_clan_and_a_full_deck_keeps_its_heroes()
    {
        using var game = AtThePost(
            heroes: [(Dodam, 30), (Tok, 31), (Juni, 29), (Tori, 40), (Pang, 35), (Hongsi, 50)],
            slots: [Slot(0, WeddingProcession), Slot(1, LampRounds, sent: true, heroes: [Hongsi])]);

        // Level 29 is one short of the patrol's 30, and Hongsi is away on the other patrol.
        game.Tap(Screen.btnSetDeck).Until(() => Screen.sortingInventory.Count > 0);
        // Order() is applied because the test fixes who is offered, not the order of the cells.
        // Dodam at exactly 30 shows that the level limit is inclusive.
        Assert.Equal([Dodam, Tok, Tori, Pang], Screen.sortingInventory.Select(model => model.tableIndex).Order());

        foreach (int hero in (int[])[Tok, Tori, Pang])
            game.Tap(PickerCell(hero)).Step();
        // The deck has four places whatever the patrol needs; this one takes three heroes, and the
        // unused place stays 0.
        Assert.Equal([Tok, Tori, Pang, 0], Screen.TempPartyDec);
        game.SavePicture("patrol/picker-full-EN");

        // With the deck full, a tap on a chosen hero doesn't take that hero out.
        game.Tap(PickerCell(Tori)).Step();
        Assert.Equal([Tok, Tori, Pang, 0], Screen.TempPartyDec);
        Assert.True(PickerCell(Tori).partyDeckAttach.Active);

        // Closing without confirming throws the choice away, so the places go back to 0.
        game.Tap(Screen.objPopUpPartyDeck.closeBtn).Step();
        Assert.Equal([0, 0, 0, 0], Screen.TempPartyDec);
        Assert.False(Screen.objPopUpPartyDeck.IsShown);
    }

    [Fact]
    public void A_start_sends_the_heroes_in_place_order_and_the_reply_selects_the_same_row_again()
    {
        // The second row is slot 3, so a row's position and its slot number differ and a mix-up of
        // the two would fail below.
        using var game = AtThePost(
            heroes: [(Dodam, 12), (Pang, 20), (Tori, 40)],
            slots: [Slot(0, LampRounds), Slot(3, HauntedWell)]);
        game.Tap(Screen.Dungeonviews[1]).Step();
        Assert.Equal((HauntedWell, 3), (Screen.dataSelectIndex, Screen.dataSelectSlotIndex));

        // Tori is strong enough but of a clan this patrol does not admit, which leaves two of the
        // three heroes.
        game.Tap(Screen.btnSetDeck).Until(() => Screen.sortingInventory.Count == 2);
        // Pang is tapped first although Dodam comes first in the roster, so the message must
        // follow the places in the deck.
        game.Tap(PickerCell(Pang)).Tap(PickerCell(Dodam)).Tap(Screen.objPopUpPartyDeck.changeMyTeamBtn);
        game.Expect("PATROL_ENT");
        Assert.Equal(Invariant($"PATROL_ENT|3|{HauntedWell}|{Pang},{Dodam}"), game.Heard.Single(message => message.StartsWith("PATROL_ENT", StringComparison.Ordinal)));
        Assert.False(Screen.objPopUpPartyDeck.IsShown);

        // The list rebuilds the rows; the selection has to be found again by patrol and slot.
        game.Say($"PTLST|{Slot(0, LampRounds)}|{Slot(3, HauntedWell, sent: true, heroes: [Pang, Dodam])}").Step(2);
        Assert.Equal((HauntedWell, 3), (Screen.dataSelectIndex, Screen.dataSelectSlotIndex));
        Assert.True(Screen.objIsSearch.IsShown);
        Assert.True(Screen.Dungeonviews[1].objIng.Active);
        Assert.Equal([Pang, Dodam, 0, 0], Screen.TempPartyDec);
        Assert.True(Screen.characterIconDecks[0].characterInfo?.characterIndex == Pang);
    }

    [Fact]
    public void A_collected_reward_shows_at_once_and_the_next_free_slot_shown_gives_way_to_the_first_row()
    {
        using var game = AtThePost(slots: [Slot(0, HauntedWell), Slot(1, LampRounds), Slot(2, WeddingProcession, sent: true, finished: true, heroes: [Tok])]);
        game.Tap(Screen.Dungeonviews[2]).Step();
        Assert.True(Screen.objResultDungeon.IsShown);

        game.Tap(Screen.btnGetReward).Step();
        // The popup opens before any reply has been given; the server's list comes further down.
        Assert.True(Screen.rewardPopup.IsShown);
        Assert.Equal(3, Screen.rewardPopup.rewardSlotObj.Count(slot => slot.Active));
        Assert.Contains(Invariant($"PATROL_RWD|2|{WeddingProcession}"), game.Heard);
        game.SavePicture("patrol/collected-EN");

        // Slot 0 is left out of this list, yet it is shown and selected afterwards: a list updates
        // the slots it names and keeps the others. Slot 2 is now collected and loses its row,
        // which leaves two.
        game.Say(
            $"PTLST|{Slot(1, LampRounds)}|{Slot(2, WeddingProcession, sent: true, finished: true, collected: true, heroes: [Tok])}",
            Invariant($"PATROL_RWD|2|{WeddingProcession}")).Step(3);
        Assert.Equal((HauntedWell, 0), (Screen.dataSelectIndex, Screen.dataSelectSlotIndex));
        Assert.False(Screen.isFirstSelect);
        Assert.Equal(2, Screen.Dungeonviews.Count);
    }

    [Fact]
    public void A_running_row_counts_down_prices_the_quick_finish_and_stops_once_its_time_is_up()
    {
        // 1250 seconds are 20 minutes 50, so opening the screen may use up less than 50 seconds
        // before the price of 150 no longer holds. With 120 rubies that price is out of reach. The
        // second row starts 30 seconds past its end.
        using var game = AtThePost(rubies: 120, slots: [Slot(0, HauntedWell, sent: true, left: 1250, heroes: [Tok, Pang]), Slot(1, LampRounds, sent: true, left: -30, heroes: [Dodam])]);
        var (running, late) = (Screen.Dungeonviews[0], Screen.Dungeonviews[1]);
        game.Step(2);
        Assert.Equal(DailyDungeonItem.Running, running.SearchType);
        Assert.StartsWith("00:20:", running.textTime.Text, StringComparison.Ordinal);
        Assert.Equal(("150", false), (Screen.quickCostText.Text, Screen.quickBtn.Interactable));

        // Long past its end, the other row stops at once but keeps its running mark until the server says.
        Assert.Equal(DailyDungeonItem.Finished, late.SearchType);
        Assert.True(late.objIng.Active);

        // After another minute less than 1200 seconds are left, so the price drops to 100, which
        // 120 rubies cover.
        game.Run(60);
        Assert.Equal(("100", true), (Screen.quickCostText.Text, Screen.quickBtn.Interactable));
        game.Tap(Screen.quickBtn);
        game.Expect("DUNGEONIMM");
        // This request names the patrol alone, while PATROL_ENT and PATROL_RWD put the slot before
        // it.
        Assert.Contains(Invariant($"DUNGEONIMM|{HauntedWell}"), game.Heard);
    }

    [Fact]
    public void A_new_list_costs_rubies_and_without_them_the_screen_gives_way_to_the_ruby_tab()
    {
        // 150 rubies fall short of the price of a new list, so the tap leads to a question, and
        // agreeing to it opens the shop.
        using var game = AtThePost(rubies: 150, slots: [Slot(0, LampRounds)]);
        game.Tap(Screen.seachingStartBtn).Run(0.3).Tap(Common.GetText("COMFIRM")).Run(0.3);
        Assert.False(Screen.IsShown);
        Assert.Equal(CashShopUI.RubyTab, CashShopUI.Instance?.SelectedTab);
        Assert.DoesNotContain(game.Heard, message => message.StartsWith("PATROL_INT", StringComparison.Ordinal));
        game.Back();

        // The patrol screen closed when the shop opened, so it has to be entered again from the
        // home screen. This time the request goes out with nothing to confirm.
        game.Say("RET|RUBY|200").Tap(HomeUI.Instance!.PatrolButton);
        game.Until(() => Screen.IsShown);
        game.Tap(Screen.seachingStartBtn);
        game.Expect("PATROL_INT");
    }

    [Fact]
    public void The_first_visit_records_its_lesson_and_gives_the_next()
    {
        // The other tests send 152 as done as well; leaving it out here makes this a first visit.
        using var game = AtThePost(steps: "TUTORIAL|140", slots: [Slot(0, LampRounds)]);
        Assert.Contains((int)GT.TutorialStep.Enter_Patrol, AccountManager.Instance.userTutorialStep);
        Assert.Equal(153, GameManager.Instance!.tutorialNewUI.m_CurrIndex);
    }

    [Fact]
    public void A_hero_whom_the_server_names_away_wears_the_away_veil_on_the_hero_screen()
    {
        using var game = AtThePost(heroes: [(Tok, 20), (Pang, 20)], slots: [Slot(0, LampRounds)]);
        game.Back().Run(0.3);
        // The only listed slot is not sent out, so the veil can come from this message alone.
        // Pang, who is not named, is the counter-check.
        game.Say(Invariant($"DNMOD|{LampRounds},True,True,1,500,0,0,0,0,0,{Tok}")).Step();
        game.TapKey("UI_HUD_HEROES").Until(() => PartyUI.Instance is { IsShown: true }).Run(0.3);

        var cells = PartyUI.Instance!.loopVerticalScroll.Cells.ToList();
        Assert.True(cells.Single(cell => cell.characterInfo?.characterIndex == Tok).dungeonPlaying.Active);
        Assert.False(cells.Single(cell => cell.characterInfo?.characterIndex == Pang).dungeonPlaying.Active);
    }

    /// <summary>A patrol slot as the server lists it.</summary>
    public static string Slot(
        int slot, int patrol, bool sent = false, bool finished = false, bool collected = false, int? left = null, int[]? heroes = null)
    {
        // A given left wins, even 0 or a negative number. Otherwise a finished patrol has 0
        // seconds and any other its full length; a patrol missing from Lengths then throws.
        int seconds = left ?? (finished ? 0 : Lengths[patrol]);
        // Heroes are joined by semicolons because commas part the fields and bars part the slots.
        // N stands for no heroes, whether the array is null or empty.
        string names = heroes is { Length: > 0 } ? string.Join(';', heroes) : "N";
        return Invariant($"{slot},{patrol},{(sent ? 1 : 0)},{seconds},{(finished ? 1 : 0)},{(collected ? 1 : 0)},{names}");
    }

    /// <summary>A game past the patrol post's stage, at home, with the post opened by a tap on its building.</summary>
    internal static ScriptedGame AtThePost(
        string[] slots, (int Id, int Level)[]? heroes = null, int rubies = 0, string steps = "TUTORIAL|140,152",
        Common.Language language = Common.Language.English)
    {
        var game = new ScriptedGame(language);
        try
        {
            game.PickServer().Say("CONNECTED|201").Expect("LOGINAUTH");
            // The first hero given gets a 1 in the last field and the others a 0. Without a
            // roster, Tok at level 20 is the only hero.
            string[] roster = [.. (heroes ?? [(Tok, 20)]).Select((hero, place) => Invariant($"HERO|{hero.Id},1,{hero.Level},{(place == 0 ? 1 : 0)}"))];
            long now = game.Clock.GetUtcNow().Ticks;
            // The slots are sent before GAMESTART, so they are taken in before the road exists.
            game.Say([$"LOGIN|{ScriptedGame.LoginId}|77|Ash|0", steps, .. roster, Invariant($"RET|RUBY|{rubies}"), $"PTLST|{string.Join('|', slots)}", Invariant($"GAMESTART|40|39|1|0|{now}|{now}")]);
            game.Until(() => GameManager.Instance is not null).CloseGreeting().Step(2).Run(0.5);
            game.TapKey("UI_HUD_HOME").Until(() => HomeUI.Instance is { IsShown: true }).Run(0.5);
            HomeUI.Instance!.SetPatrolPosition();
            game.Tap(HomeUI.Instance.PatrolButton).Until(() => Screen.IsShown).Step(2);
            // The login and opening messages are dropped, so a test that counts messages or
            // expects none sees just those its own taps caused.
            game.Heard.Clear();
            return game;
        }
        catch
        {
            // The caller's using has no game to dispose of until this method returns, so a failure
            // on the way must dispose of it here.
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Single throws if the hero has no cell or more than one; cells without a hero are passed
    /// over.
    /// </summary>
    private static CharacterIcon PickerCell(int hero) =>
        Screen.objPopUpPartyDeck.partyLoopScroll.Cells.Single(cell => cell.characterInfo?.characterIndex == hero);
}
