/*
 * Checks the two hero icons, CharacterIcon and CharIconDefaultUI, by filling bare ones on the
 * game's canvas from a known party. Art is compared by reference with what IconManager returns, so
 * a picture that only looks alike does not pass. Several tests fill the same icon more than once,
 * as reused list cells would be, so that anything left of the hero before is caught.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.UI;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client.Heroes;

public sealed class HeroIconTests
{
    private const int Tok = 3100002, Sora = 3400002;

    /// <summary>
    /// The frame carries the tier itself, while the badge changes every second tier: tier / 2 + 1
    /// gives 1, 3 and 7 for tiers 0, 4 and 12.
    /// </summary>
    [Theory]
    [InlineData(Boru, 0, "dg_img_chabg000", "fe_icon_tier001", "icon_class_001")]
    [InlineData(Juni, 4, "dg_img_chabg004", "fe_icon_tier003", "icon_class_003")]
    [InlineData(Sora, 12, "dg_img_chabg012", "fe_icon_tier007", "icon_class_004")]
    public void A_hero_icon_wears_the_frame_and_badge_of_its_tier_and_the_mark_of_its_class(
        int id, int tier, string frame, string badge, string mark)
    {
        using var game = TestGame.Returning(party: [new(id, Level: 7, Tier: tier)]);
        var icon = Director.GameCanvas.Add(new CharacterIcon());
        icon.SetPartyDeck(isLock: false, game.Party.CharacterDecks[0], 0);
        game.Step();

        var icons = IconManager.Instance;
        Assert.Same(icons.GetCharacterIcon(frame), icon.gradeOutline.Art);
        Assert.Same(icons.GetCharacterIcon(badge), icon.gradeStar.Art);
        Assert.Same(icons.GetCharacterIcon(mark), icon.ClassImage.Art);
        // The number by the star is the hero's grade from the table, not the tier.
        Assert.Equal(("+7", $"{GD.Character.Get(id)!.grade}"), (icon.textForceLv.Text, icon.gradeStarText.Text));
        // Just one of the four marks is on, the one at the position of the hero's union.
        Assert.Equal([.. Enumerable.Range(0, 4).Select(union => union == GD.Character.Get(id)!.union)], icon.UnionGroup.Select(m => m.Active));

        // An empty seat shows the empty face and the plain frame, and nothing of the hero before.
        icon.SetPartyDeck(isLock: false, info: null, 3);
        // The seat keeps its own index although nobody sits there.
        Assert.Equal((3, false, false, false), (icon.partyDeckIndex, icon.forceLvBg.Active, icon.ClassImage.Active, icon.UnionGroup.Any(m => m.Active)));
        Assert.Same(icon.EmptyIcon, icon.Icon.Art);
        Assert.Same(icons.GetCharacterIcon("dg_img_chabg000"), icon.gradeOutline.Art);
    }

    [Fact]
    public void The_wicks_icon_has_no_class_mark_and_a_collection_cell_greys_a_hero_not_owned()
    {
        using var game = TestGame.Returning(party: [new(Boru)]);
        var icon = Director.GameCanvas.Add(new CharacterIcon());
        icon.SetPartyCharLvUp(new CharacterInfo(Avatar.Id, 0, 3, 0));
        Assert.False(icon.ClassImage.Active);

        // The player owns only Boru, so Tok is drawn at a quarter of full opacity and without a
        // level.
        icon.ScrollCellContent(GD.Character.Get(Tok));
        Assert.Equal((0.25f, false), (icon.Icon.Tint.A, icon.forceLvBg.Active));
        // The same cell is filled again: the full color must come back for an owned hero.
        icon.ScrollCellContent(GD.Character.Get(Boru));
        Assert.Equal(Color.White, icon.Icon.Tint);
    }

    /// <summary>
    /// Up to tier 5 the count is the tier. Above that these rows show tier - 5, so tier 11 reads 6
    /// under the second badge.
    /// </summary>
    [Theory]
    [InlineData(5, "ico_grade", "5")]
    [InlineData(6, "fe_icon_tier001", "1")]
    [InlineData(10, "fe_icon_tier001", "5")]
    [InlineData(11, "fe_icon_tier002", "6")]
    public void The_plain_icon_counts_five_plain_stars_then_each_tier_badge_anew(int tier, string badge, string count)
    {
        using var game = TestGame.Returning(party: [new(Boru, Level: 9, Tier: tier)]);
        var icon = Director.GameCanvas.Add(new CharIconDefaultUI(withLevel: true));
        // SetData with a party position returns the id of the hero there; the next test gets 0 for
        // position -1.
        Assert.Equal(Boru, icon.SetData(0));
        Assert.Same(IconManager.Instance.GetCharacterIcon(badge), icon.imgGrade.Art);
        Assert.Equal((count, "+9", "Lv.9"), (icon.textGrade.Text, icon.textForce.Text, icon.textLv!.Text));
        Assert.Equal([true, false, false, false], icon.classGroup.Select(mark => mark.Active));
    }

    [Fact]
    public void The_plain_icon_shows_nothing_for_no_hero_and_runs_only_its_latest_action()
    {
        using var game = TestGame.Returning(party: [new(Boru, Level: 9)]);
        var icon = Director.GameCanvas.Add(new CharIconDefaultUI());
        Assert.Equal(0, icon.SetData(-1));
        Assert.False(icon.active.Active || icon.Icon.Active);

        icon.SetData(true, Boru, 2, 0, 30);
        icon.SetData(true, 0, 0, 0, 0);
        // Id 0 hides the icon but does not rewrite its texts, so "+30" from the call before is
        // still there.
        Assert.Equal(("+30", false), (icon.textForce.Text, icon.active.Active));

        // An enemy goes through the same call with isCharacter false, and its picture must show
        // again after the empty fill.
        icon.SetData(isCharacter: false, Boar, 1, 2, 4);
        Assert.True(icon.Icon.Active);
        Assert.Equal([false, false, true, false], icon.unionGroup.Select(mark => mark.Active));

        int first = 0, second = 0;
        icon.SetButtonAction(() => first++);
        icon.SetButtonNotUseCharAction(() => second++);
        game.Step().Tap(icon);
        // Both setters share one action, and the later call replaces the earlier. The action set
        // for an unused character also hides the picture when tapped.
        Assert.Equal((0, 1, false), (first, second, icon.Icon.Active));
    }
}
