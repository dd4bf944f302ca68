/*
 * Tests DeckPicker by itself, placed over a bare lobby canvas in a running game. OpenPicker adds
 * the picker with a rule that decides which heroes are offered, opens it and steps the game until
 * it can be read. The tests then compare three views of the offer: the roster, the sorted list and
 * the cells drawn in the strip. Heroes builds ids clan by clan, so the first four are 3100001,
 * 3200001, 3300001 and 3400001, and the fifth is 3100002.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Client.Modes;

/// <summary>Leaves its pictures in <c>artifacts/pictures/lobbies</c>.</summary>
public sealed class DeckPickerTests
{
    // Heroes of every clan in turn, so that a strip of them shows all four marks.
    private static int[] Heroes(int count) => [.. Enumerable.Range(0, count).Select(i => 3100001 + 100000 * (i % 4) + i / 4)];

    /// <summary>
    /// The repeated id matters: a count of heroes to show worked out from the length of the
    /// exclusion list would give 6 - 4 = 2, while four heroes really remain.
    /// </summary>
    [Fact]
    public void Every_hero_that_the_rule_lets_through_is_listed_in_roster_order_however_often_others_are_left_out()
    {
        int[] ids = Heroes(6);
        using var game = TestGame.Returning(party: [.. ids.Take(3).Select((id, i) => new Hero(id, Level: 30 - i))], bench: [.. ids.Skip(3).Select(id => new Hero(id))]);

        // Two heroes are left out, one of them named three times over: the other four are still all listed.
        int[] away = [ids[1], ids[1], ids[1], ids[4]];
        var picker = OpenPicker(game, hero => !away.Contains(hero.characterIndex));
        // The expected offer is taken from the roster in its own order, so a picker that sorted
        // differently would fail.
        int[] offered = [.. game.Party.CharacterInventory.Select(hero => hero.characterIndex).Where(id => !away.Contains(id))];
        Assert.Equal(4, offered.Length);
        Assert.Equal(offered, picker.sortingInventory.Select(model => model.tableIndex));
        // The model's index is a position in the full roster and not in the offer; the two part as
        // soon as a hero is left out.
        Assert.All(picker.sortingInventory, model => Assert.Equal(model.tableIndex, game.Party.CharacterInventory[model.index].characterIndex));
        Assert.Equal(offered, picker.partyLoopScroll.Cells.Select(cell => cell.characterInfo!.characterIndex));
        Assert.False(picker.arrowRight.Active || picker.arrowLeft.Active);

        // The first hero not in a deck is found by the position of the offer.
        Assert.Equal(2, picker.NonUseItemIndex([offered[0], offered[1], 0]));
        Assert.Equal(-1, picker.NonUseItemIndex(offered));

        // With nobody let through, the strip says so.
        picker.Close();
        var empty = OpenPicker(game, _ => false);
        Assert.Empty(empty.sortingInventory);
        Assert.True(game.Sees(Common.GetText("UI_DECK_NONE")));
    }

    /// <summary>
    /// Seven heroes fit the strip exactly, and the eighth is the first to need the arrow.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void The_right_arrow_says_that_more_heroes_follow_than_the_strip_shows(int count, bool more)
    {
        using var game = TestGame.Returning(party: [new(Heroes(1)[0])], bench: [.. Heroes(count).Skip(1).Select(id => new Hero(id))]);
        var picker = OpenPicker(game, _ => true, arrowsFollowScroll: true);
        Assert.Equal((count, more, false), (picker.sortingInventory.Count, picker.arrowRight.Active, picker.arrowLeft.Active));
        // With seven heroes there is nothing to scroll, so the rest applies only to the longer
        // strip.
        if (!more)
            return;

        // Scrolled to its end, the strip's arrows turn round.
        game.Drag(picker.partyLoopScroll.Bounds.Center, picker.partyLoopScroll.Bounds.Center - new Vector2(600, 0)).Run(1);
        Assert.Equal((true, false), (picker.arrowLeft.Active, picker.arrowRight.Active));
    }

    [Fact]
    public void The_close_button_and_the_back_key_hide_the_picker_and_tell_the_lobby()
    {
        using var game = TestGame.Returning(party: [new(Heroes(1)[0])]);
        var picker = OpenPicker(game, _ => true);
        // Counts the event, so that one dismissal raising it twice would show as well as one
        // raising it not at all.
        int dismissed = 0;
        picker.Dismissed += () => dismissed++;
        game.Back().Step();
        Assert.Equal((false, 1), (picker.IsShown, dismissed));

        // The handler stays attached across the reopening, so the close button brings the count to
        // 2.
        picker.Open();
        game.Step(2).Tap(picker.closeBtn).Step();
        Assert.Equal((false, 2), (picker.IsShown, dismissed));
    }

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void The_picker_is_drawn_over_a_lobby(Common.Language language)
    {
        int[] ids = Heroes(10);
        using var game = TestGame.Returning(party: [.. ids.Take(5).Select((id, i) => new Hero(id, Level: 40 - 5 * i, Tier: i))], bench: [.. ids.Skip(5).Select(id => new Hero(id, Level: 3))], language: language);
        // One of ten heroes is left out by the rule, which leaves the nine counted below.
        var picker = OpenPicker(game, hero => hero.characterIndex != ids[6]);
        game.Run(3).SavePicture($"lobbies/deck-picker-{Common.GetNation()}");
        Assert.Empty(game.ScreenProblems());
        Assert.Equal(9, picker.sortingInventory.Count);
    }

    /// <summary>
    /// The picker gets a step after being added and two more after opening, because the tests read
    /// its cells straight away.
    /// </summary>
    private static DeckPicker OpenPicker(TestGame game, Func<CharacterInfo, bool> offers, bool arrowsFollowScroll = false)
    {
        var lobby = game.Add(new Canvas("Lobby", CanvasOrder.Lobby) { new Window("UI_HOME_DUEL") });
        var picker = lobby.Add(new DeckPicker("TestList", "UI_PVP_DECK_TITLE", offers, arrowsFollowScroll));
        game.Step();
        picker.Open();
        game.Step(2);
        return picker;
    }
}
