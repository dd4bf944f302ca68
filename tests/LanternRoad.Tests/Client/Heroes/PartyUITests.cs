/*
 * Plays the hero screen against a simulated server: filtering by clan, seating and unseating
 * heroes, auto-fill, buff figures, new-hero dots, the back key and the popup about heroes drawn
 * twice. Open starts a returning player's game and opens the screen, and the small helpers at the
 * end read the list, the marks and the deck from it. Changes made by tapping are checked both on
 * the client and in the server's saved roster, while Receive hands the client a message directly
 * where a test needs news from the server. The screen is a static instance, so the helpers work
 * only while a game is open.
 */
using LanternRoad.Client;
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.UI;
using LanternRoad.Server;
using LanternRoad.Server.Features;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client.Heroes;

/// <summary>Leaves its pictures in <c>artifacts/pictures/heroes</c>.</summary>
public sealed class PartyUITests
{
    /// <summary>
    /// Heroes beyond those named in Arena, which supplies Boru, Sorrel, Smudge, Juni, Nuri and
    /// Dodam.
    /// </summary>
    private const int Tok = 3100002, Tori = 3200001, Pang = 3300002, Hongsi = 3300003, Pulmu = 3300005;

    private static PartyUI Screen => PartyUI.Instance!;

    [Fact]
    public void The_tabs_filter_the_list_and_a_tap_moves_the_selection_between_list_and_deck()
    {
        using var game = Open(party: [new(Boru, Level: 20), new(Sorrel, Level: 12)], bench: [new(Smudge, 9), new(Pang, 7), new(Juni, 30), new(Tori)]);
        // With the screen just opened, the selection rests on seat 0 and the list has none, which
        // None stands for.
        Assert.Equal((true, 0, PartyUI.None), (Screen.isDeck, Screen.DeckSelectIndex, Screen.SelectIndex));
        Assert.Same(game.Party.CharacterDecks[0], Screen.SelectedHero);
        Assert.Equal(6, ListedHeroes().Count);

        // A clan's tab lists that clan alone, strongest first, and selects the first of them.
        game.Tap(Common.GetText(Clans.NameKey(2))).Run(0.1);
        // Order sorts by id only to compare the members; the order on screen matters in the next
        // checks, which take the first listed hero as the selected one.
        Assert.Equal([Smudge, Pang], ListedHeroes().Order());
        Assert.False(Screen.isDeck);
        Assert.Equal(ListedHeroes()[0], Screen.SelectedHero!.characterIndex);
        Assert.Equal([ListedHeroes()[0]], MarkedCells());

        int second = ListedHeroes()[1];
        game.Tap(CellOf(second));
        Assert.Equal(second, Screen.SelectedHero!.characterIndex);
        Assert.Equal([second], MarkedCells());

        // A seat takes the selection from the list.
        game.Tap(Screen.DeckCharIcon[1]);
        // Deck and list share a single selection, so choosing seat 1 must also clear the mark in
        // the list.
        Assert.Equal((true, 1, Sorrel), (Screen.isDeck, Screen.DeckSelectIndex, Screen.SelectedHero!.characterIndex));
        Assert.Empty(MarkedCells());
        Assert.Equal([false, true, false, false, false], Screen.DeckCharIcon.Select(icon => icon.partyDeckSelect.Active));

        // A clan without heroes leaves the list empty, and the deck selected; an empty seat can't be selected.
        game.Tap(Common.GetText(Clans.NameKey(3))).Run(0.1);
        Assert.Empty(ListedHeroes());
        // The selection was on seat 1 before the tab changed, and with no first hero to move to it
        // stays there.
        Assert.Equal((true, 1), (Screen.isDeck, Screen.DeckSelectIndex));
        game.Tap(Screen.DeckCharIcon[4]);
        Assert.Equal(1, Screen.DeckSelectIndex);

        game.Tap(Common.FormatText("UI_PARTY_TAB_ALL", 6)).Run(0.1);
        Assert.Equal(6, ListedHeroes().Count);
        // CellOf fails unless a hero has exactly one cell, so this also proves that all six are
        // back in the list while only the two seated ones wear the deck badge.
        Assert.Equal([Boru, Sorrel], game.Party.CharacterInventory.Where(hero => CellOf(hero.characterIndex).partyDeckAttach.Active).Select(hero => hero.characterIndex));
    }

    [Fact]
    public void Heroes_join_and_leave_the_deck_through_the_server_which_is_never_left_empty_or_overfull()
    {
        using var game = Open(party: [new(Boru, Level: 20)], bench: [new(Sorrel), new(Juni), new(Nuri), new(Smudge), new(Dodam)]);

        // Attaching takes the hero selected in the list and puts her in the first free seat, here
        // index 1 beside Boru.
        game.Tap(CellOf(Sorrel)).Tap(Screen.btnAttachDeck);

        // Pressed again at once, the button ignores the press.
        game.Tap(CellOf(Juni)).Tap(Screen.btnAttachDeck);
        game.Until(() => Screen.DeckCharIcon[1].characterInfo?.characterIndex == Sorrel);
        // Two, not three: Juni's press came before the first was finished and was dropped.
        Assert.Equal(2, Seated(game));
        // Saved slots count from 1 and 0 means unseated, so seat index 1 on the screen is slot 2
        // on the server.
        Assert.Equal(2, game.Server.Saved<Roster>().Heroes.Single(hero => hero.Id == Sorrel).Slot);
        Assert.True(CellOf(Sorrel).partyDeckAttach.Active);

        // Gives the button time to accept a press again; the loop below pauses after each hero for
        // the same reason.
        game.Run(0.3);
        foreach (int id in (int[])[Juni, Nuri, Smudge])
            game.Tap(CellOf(id)).Tap(Screen.btnAttachDeck).Until(() => game.Server.Saved<Roster>().Heroes.Single(hero => hero.Id == id).Slot > 0).Run(0.3);
        Assert.Equal(5, Seated(game));

        // With all five seats taken the press brings only a notice, and the deck stays as it was.
        game.Tap(CellOf(Dodam)).Tap(Screen.btnAttachDeck);
        Assert.Equal(Common.GetText("UI_PARTY_SLOT_FULL_MESSAGE"), Notice()?.Text);
        Assert.Equal(5, Seated(game));

        game.Run(1.2).Tap(Screen.DeckCharIcon[1]).Tap(Screen.btnDetachDeck).Until(() => Seated(game) == 4 && Screen.DeckCharIcon[1].characterInfo is null);
        Assert.Equal(0, game.Server.Saved<Roster>().Heroes.Single(hero => hero.Id == Sorrel).Slot);

        // The seat is left, and the selection goes back to the first hero of the deck.
        Assert.Equal((0, Boru), (Screen.DeckSelectIndex, Screen.SelectedHero!.characterIndex));

        // Heroes don't move up when a seat empties: with index 1 free, the others still sit at 2,
        // 3 and 4, so each seat is emptied by its own index.
        foreach (int slot in (int[])[2, 3, 4])
            game.Run(0.4).Tap(Screen.DeckCharIcon[slot]).Tap(Screen.btnDetachDeck).Until(() => game.Party.CharacterDecks[slot] is null);

        // Boru is the last one seated, so detaching is refused with a notice and the saved roster
        // keeps one hero in a slot.
        game.Run(1.2).Tap(Screen.DeckCharIcon[0]).Tap(Screen.btnDetachDeck);
        Assert.Equal(Common.GetText("UI_PARTY_SLOT_LIMIT_MESSAGE"), Notice()?.Text);
        Assert.Equal(1, Seated(game));
        Assert.Single(game.Server.Saved<Roster>().Heroes, hero => hero.Slot > 0);
    }

    [Theory]
    [InlineData(8, new[] { Smudge, Pang }, new[] { Boru, Sorrel, Juni, Tok, Nuri })]
    [InlineData(7, new[] { Smudge, Tok }, new[] { Boru, Sorrel, Juni, Nuri, Dodam })]
    public void Auto_fill_seats_the_strongest_of_those_who_are_not_away(int heroes, int[] away, int[] seated)
    {
        // Levels fall along the list, so the expected deck is the first five who aren't away. With
        // 8 heroes and Smudge and Pang gone, that is Boru, Sorrel, Juni, Tok and Nuri, with Dodam
        // left out; with 7, and Smudge and Tok gone, exactly five remain.
        Hero[] roster = [.. ((Hero[])[new(Boru, 40), new(Sorrel, 30), new(Smudge, 28), new(Juni, 25), new(Tok, 22), new(Nuri, 20), new(Dodam, 18), new(Pang, 15)])[..heroes]];
        // The weakest starts in the deck. In the first case that is Pang, who is also away, so
        // auto-fill has to unseat as well as seat.
        using var game = Open(party: [roster[^1]], bench: roster[..^1]);
        // The last field lists the heroes away, parted by semicolons; with two ids the third place
        // stays 0, as the next check shows.
        Receive($"DNLST|1,True,True,0,0,0,0,0,0,0,{string.Join(';', away)}");
        Assert.Equal((away[0], away[1], 0), (game.Party.DungeonSerachList[1].char0, game.Party.DungeonSerachList[1].char1, game.Party.DungeonSerachList[1].char2));
        // The screen is closed and opened again, so that it is drawn from the news just received.
        game.Tap(Screen.closeButton).Tap(Common.GetText("UI_HUD_HEROES")).Run(0.1);

        // Waits for both sides, since the saved roster and the icons needn't change in the same
        // step.
        game.Tap(Screen.btnAutoAttach).Until(() => game.Server.Saved<Roster>().Heroes.Count(hero => hero.Slot > 0) == 5 && Screen.DeckCharIcon.All(icon => icon.characterInfo is not null));
        Assert.Equal(seated.Order(), game.Party.CharacterDecks.Select(hero => hero!.characterIndex).Order());
        Assert.Equal(seated.Order(), game.Server.Saved<Roster>().Heroes.Where(hero => hero.Slot > 0).Select(hero => hero.Id).Order());
        Assert.Equal(seated.Order(), Screen.DeckCharIcon.Select(icon => icon.characterInfo!.characterIndex).Order());
    }

    [Fact]
    public void Auto_fill_keeps_the_deck_when_everyone_is_away()
    {
        using var game = Open(party: [new(Boru, 40)], bench: [new(Sorrel, 30)]);
        Receive($"DNLST|1,True,True,0,0,0,0,0,0,0,{Boru};{Sorrel}");
        game.Tap(Screen.closeButton).Tap(Common.GetText("UI_HUD_HEROES")).Run(0.1);

        // No change is expected, so there is nothing to wait for; a second gives a wrong one time
        // to show.
        game.Tap(Screen.btnAutoAttach).Run(1);
        // Boru is away like Sorrel, yet keeps the seat: with no one to choose from, the deck isn't
        // emptied.
        Assert.Equal(1, game.Server.Saved<Roster>().Heroes.Single(hero => hero.Id == Boru).Slot);
        Assert.Same(game.Party.GetDataToTableId(Boru), Screen.DeckCharIcon[0].characterInfo);
    }

    [Theory]
    [InlineData(new[] { Smudge, Pang, Hongsi, Dodam, Nuri }, new[] { true, true, true, false, false }, 2, "15%,15%,0%", 0, "0%,0%,0%")]
    [InlineData(new[] { Pulmu, Dodam, Boru, Smudge, Nuri }, new[] { false, true, true, false, true }, 0, "23%,31%,10%", 2, "8%,16%,10%")]
    public void The_party_panel_sums_the_clan_buff_for_its_clan_and_a_group_buff_for_those_it_reaches(
        int[] deck, bool[] glowing, int clan, string clanFigures, int other, string otherFigures)
    {
        // Three of one clan bring 15%, 15% and 0% to that clan alone. In the second case a group
        // buff of 8%, 16% and 10% also reaches clan 2, so clan 0 shows the sums: 8 + 15 = 23, 16 +
        // 15 = 31 and 10 + 0 = 10.
        using var game = Open(party: [.. deck.Select(id => new Hero(id, Level: 10))]);
        // Only the seats of the clan with the buff glow, whatever their place in the deck.
        Assert.Equal(glowing, Screen.DeckCharIcon.Select(icon => icon.partyDeckBuffEff.Active));
        Assert.Equal(clanFigures, Figures(clan));
        Assert.Equal(otherFigures, Figures(other));
        Assert.True(Screen.partyBuffObj.Active);

        game.Tap(Screen.btnBuffState).Run(0.6);
        Assert.True(Screen.BuffBackground.IsShown);
        Assert.Equal(400, Screen.BuffBackground.Size.Y);
        Assert.Contains(Common.FormatText("UI_PARTY_BUFF_ACTIVE_UNION", Common.GetText(Clans.NameKey(clan))), Screen.BuffListName.Text);
        // Named after the first hero of the deck, so the two cases don't overwrite each other's
        // picture.
        game.SavePicture($"heroes/buffs-{deck[0]}");
        game.Tap(Screen.btnBuffState).Run(0.6);
        Assert.False(Screen.BuffBackground.IsShown);

        static string Figures(int union)
        {
            // Rows are indexed by clan number; the three figures are joined so that a case can
            // state them as one string.
            var row = Screen.BuffPartyStateList[union];
            return string.Join(',', row.Ap.Text, row.Hp.Text, row.CriD.Text);
        }
    }

    [Fact]
    public void A_sale_keeps_the_selection_within_the_shorter_roster()
    {
        using var game = Open(party: [new(Boru, Level: 20)], bench: [new(Sorrel, 12), new(Juni, 9), new(Nuri, 5)]);
        int last = game.Party.CharacterInventory[^1].characterIndex;
        game.Tap(CellOf(last));
        Assert.Equal(3, Screen.SelectIndex);

        // Index 3 was the last of four heroes. With three left it would point past the end, so it
        // has to fall to 2.
        Receive($"REMHERO|{last}|10|20");
        Assert.Equal((2, 3), (Screen.SelectIndex, Screen.loopVerticalScroll.Count));
        Assert.DoesNotContain(last, ListedHeroes());
        Assert.True(game.Sees(Common.FormatText("UI_PARTY_TAB_ALL", 3)));
    }

    [Fact]
    public void The_party_attack_is_taken_at_twice_the_level_less_one()
    {
        using var game = Open(party: [new(Boru, Level: 10, Tier: 1)]);
        // A hero of level 10 is reckoned at 2 × 10 - 1 = 19, with tier 1 unchanged.
        double atNineteen = Global.SubGradeForAbilityState(GD.Character.Get(Boru)!.attack, 1, 19, true, true, AbilityType.AT_OPP, Boru);
        Assert.Equal(Common.FormatText("UI_PARTY_ATTACK", Global.ToInfiniteString(atNineteen)), Screen.PartyAtkText.Text);
    }

    [Fact]
    public void A_hero_who_came_since_the_screen_was_closed_wears_a_dot_until_it_closes_again()
    {
        using var game = Open(party: [new(Boru, Level: 20)], bench: [new(Sorrel)]);
        Assert.DoesNotContain(Screen.loopVerticalScroll.Cells, cell => cell.newDot.Active);
        game.Tap(Screen.closeButton);

        // The saved hero comes with her id repeated in the last field, and she alone must wear the
        // dot although Sorrel is in the list too.
        Receive($"SAVHERO|{Pang},0,1,0|{Pang}");
        game.Tap(Common.GetText("UI_HUD_HEROES")).Run(0.1);
        Assert.Equal([Pang], Screen.loopVerticalScroll.Cells.Where(cell => cell.newDot.Active).Select(cell => cell.characterInfo!.characterIndex));
        game.SavePicture("heroes/new-hero");

        // The first opening still shows the dot; closing the screen clears it, so the second
        // opening has none.
        game.Tap(Screen.closeButton).Tap(Common.GetText("UI_HUD_HEROES")).Run(0.1);
        Assert.DoesNotContain(Screen.loopVerticalScroll.Cells, cell => cell.newDot.Active);
    }

    [Fact]
    public void The_back_key_holds_the_screen_only_while_it_is_open()
    {
        // Open isn't used here, because the flag for new heroes must be set before the screen
        // opens.
        using var game = TestGame.Returning(party: [new(Boru)]);
        var goods = GoodsManager.Instance!;
        goods.newCharacterCheck = true;
        game.Step().Tap(Common.GetText("UI_HUD_HEROES")).Run(0.1);
        Assert.True(goods.NewCharAlarm.Active);

        // Closing the screen puts out the dot of new heroes.
        game.Back().Step();
        Assert.False(Screen.IsShown);
        Assert.False(goods.NewCharAlarm.Active);
        // With the screen gone, the same key reaches the question about leaving the game, and the
        // next press closes that again.
        game.Back().Run(0.5);
        Assert.True(game.Host.Scenes.Find<ExitGame>()!.Node.IsShown);
        game.Back().Tap(Common.GetText("UI_HUD_HEROES")).Run(0.1);
        Assert.True(Screen.IsShown);

        // Whatever else hides it, the back key no longer closes it.
        Screen.Active = false;
        Assert.False(SceneChanger.Instance.IsPopup());
    }

    [Fact]
    public void The_word_on_heroes_drawn_twice_keeps_the_list_and_its_tabs_in_reach_and_the_back_key_closes_it_first()
    {
        using var game = Open(party: [new(Boru, Level: 20), new(Sorrel, Level: 12)], bench: [new(Smudge, 9), new(Pang, 7)]);
        game.Tap(Screen.btnAbsorb).Step();
        Assert.True(Screen.isAbsorbPopupOpen);
        Assert.True(game.Sees(Common.FormatText("UI_PARTY_ABSORB_SOUL_STONES", 8)));
        Assert.True(game.Sees(Common.FormatText("UI_PARTY_ABSORB_PIECES", 25)));

        // The tabs and the list answer above the veil; the hero's side beneath it does not.
        game.Tap(Common.GetText(Clans.NameKey(2))).Run(0.1);
        Assert.Equal([Smudge, Pang], ListedHeroes().Order());
        game.Tap(CellOf(Pang));
        Assert.Equal(Pang, Screen.SelectedHero!.characterIndex);
        // The button lies beneath the veil, so the tap must change nothing: the deck stays at two
        // and the popup stays open.
        game.Tap(Screen.btnAttachDeck).Run(0.5);
        Assert.Equal(2, Seated(game));
        Assert.True(Screen.isAbsorbPopupOpen);

        game.Back().Step();
        Assert.False(Screen.absorbPopup.IsShown);
        Assert.True(Screen.IsShown);
        // The copies shown above the veil go with the popup; any left over would stay in its tree.
        Assert.Empty(Screen.absorbPopup.Children.OfType<Replica>());

        // Hidden, the screen keeps no cells; the next opening fills the list again.
        game.Tap(Screen.btnAbsorb).Step().Tap(Screen.closeButton).Step();
        Assert.True(Screen.IsShown);
        game.Back().Back().Step();
        Assert.False(Screen.IsShown);
        Assert.Equal(0, Screen.loopVerticalScroll.Count);
        Assert.False(SceneChanger.Instance.IsPopup());
        game.Tap(Common.GetText("UI_HUD_HEROES")).Run(0.1);
        // The clan's tab outlives the closing, so the refilled list still shows only that clan.
        Assert.Equal([Smudge, Pang], ListedHeroes().Order());
        Assert.False(Screen.isAbsorbPopupOpen);
    }

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void Pictures_of_a_full_and_a_nearly_empty_roster(Common.Language language)
    {
        // Every hero of the table, seated in table order, with levels and tiers of all kinds.
        using (var game = Open(party: [new(Boru)], language: language, arrange: player => player.Get<Roster>().Heroes =
            [.. GD.Character.data.Values.Where(row => row.Index != Avatar.Id).Select((row, i) => new Hero(row.Index, Level: 1 + i * 7 % 60, Tier: i % 6, Slot: i < 5 ? i + 1 : 0))]))
        {
            LooksRight(game, $"full-{Common.GetNation()}");
            game.Wheel(Screen.loopVerticalScroll, 8).Run(1);
            // Eight turns of the wheel reach the end of the list, so only the arrow back up is
            // left.
            Assert.Equal((true, false), (Screen.upArrow.Active, Screen.downArrow.Active));
            LooksRight(game, $"full-scrolled-{Common.GetNation()}");
            game.Tap(Common.GetText(Clans.NameKey(1))).Run(0.1);
            LooksRight(game, $"pine-{Common.GetNation()}");
        }

        using (var game = Open(party: [new(Sorrel, Level: 2)], language: language))
            LooksRight(game, $"alone-{Common.GetNation()}");
    }

    private static TestGame Open(Hero[] party, Hero[]? bench = null, Common.Language language = Common.Language.English, Action<Player>? arrange = null)
    {
        var game = TestGame.Returning(party: party, bench: bench, language: language, arrange: arrange,
            goods: [new((int)GT.EGoods.GOODS_GOLD, 1_000_000), new((int)GT.EGoods.GOODS_FORCE, 100_000)]);
        game.Tap(Common.GetText("UI_HUD_HEROES")).Run(0.1);
        return game;
    }

    private static void LooksRight(TestGame game, string name)
    {
        // The picture is saved before the check, so a failing layout can still be looked at.
        game.SavePicture($"heroes/{name}");
        Assert.Empty(game.ScreenProblems());
    }

    /// <summary>
    /// Reads the cells in list order without scrolling and drops those that hold no hero, so it
    /// counts only what the cells hold at the moment.
    /// </summary>
    private static List<int> ListedHeroes() =>
        [.. Screen.loopVerticalScroll.Cells.Select(cell => cell.characterInfo?.characterIndex ?? 0).Where(id => id != 0)];

    private static List<int> MarkedCells() =>
        [.. Screen.loopVerticalScroll.Cells.Where(cell => cell.partyDeckSelect.Active).Select(cell => cell.characterInfo!.characterIndex)];

    /// <summary>
    /// Fails unless exactly one cell holds the hero; nothing is scrolled, so a test's roster has to
    /// fit the cells.
    /// </summary>
    private static CharacterIcon CellOf(int id) => Screen.loopVerticalScroll.Cells.Single(cell => cell.characterInfo?.characterIndex == id);

    private static int Seated(TestGame game) => game.Party.CharacterDecks.Count(hero => hero is not null);

    /// <summary>
    /// Takes the last notice under the pivot, as an earlier one may still be there; null when there
    /// is none.
    /// </summary>
    private static FloatingNotice? Notice() => Screen.NoticePivot.Children.OfType<FloatingNotice>().LastOrDefault();
}
