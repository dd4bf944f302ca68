/*
 * Checks that the battle screen's texts keep clear of each other and that its notices come and go
 * on time. The theory fills one returning game with long values and passes each of its four sights
 * to Look, which saves a picture and then measures the labels. GoTo moves between stages by
 * writing the same stage to the server's player and the client's account before it starts the
 * stage. The other test calls the notices directly and counts their seconds.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client;

/// <summary>Leaves its pictures in <c>artifacts/pictures/hud</c>.</summary>
public sealed class HudTests
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void Every_text_has_room_of_its_own(Common.Language language)
    {
        const int Restless = 19;
        // The twelve-digit gold, the five-digit sums and the long name received below stretch the
        // labels as far as the test needs.
        using var game = TestGame.Returning(
            Restless, party: [.. ((int[])[Boru, Nuri, Juni, Sorrel, 3400007]).Select(id => new Hero(id, Level: 30))],
            skills: ["lantern_flare", "paper_cranes", "early_dawn"], rubies: 88_888,
            goods: [new(GOODS_GOLD, 888_888_888_888), new(GOODS_FORCE, 88_888)], language: language);
        Receive("SETNAME|등불을든나그네여덟");

        // Waiting for a first damage number puts the fight under way, so the picture holds
        // numbers, a cast skill and the auto switch together.
        game.Until(() => game.Numbers is not []).Tap(SkillMaker.Instance!.SkillSlots[2]).Tap("AUTO").Run(0.7);
        Assert.True(Director.stageResistObj.IsShown);
        Look(game, "restless");

        Receive("LVUP|100");
        foreach (var hero in game.Party.CharacterInventory)
            hero.lv = 300;

        // MaxBy keeps the first of equals, so after Reverse a tie in length goes to the stage that
        // stands later in the table.
        var bossStages = GD.Stage.data.Values.SkipLast(1).Where(stage => stage.Boss_index != 0).Reverse().ToList();
        GoTo(game, bossStages.MaxBy(stage => Common.GetText(stage.Group_Name).Length)!.Index);
        Look(game, "longest-chapter");

        // Length is counted in the language under test, so the two cases may visit different
        // stages.
        GoTo(game, bossStages.MaxBy(stage => Common.GetText(GD.Monster.data[stage.Boss_index].Name).Length)!.Index);
        game.EnterBoss().Run(1);
        Look(game, "boss-appears");
        game.Until(() => Boss.Stats.HP < Boss.Stats.MAXHP);
        Look(game, "boss");
    }

    [Fact]
    public void The_new_ground_band_stands_for_two_seconds_and_the_boss_bubble_goes_when_the_mail_opens()
    {
        using var game = TestGame.Returning(stage: 12);
        Assert.False(Director.bossRewardNoticeObj.IsShown, "The bubble is put away at the start.");

        Director.ShowNewStageAreaNotice();
        game.Run(1);
        Assert.True(game.Sees("New ground ahead! On to the next stage"));
        // Called again after 1 s, the band is still up 2.9 s after the first call and gone 2.1 s
        // after the second.
        Director.ShowNewStageAreaNotice();
        game.Run(1.9);
        Assert.True(Director.newStageAreaNotice.IsShown, "A second call gives the band its two seconds again.");
        game.Run(0.2);
        Assert.False(Director.newStageAreaNotice.IsShown);

        GameManager.SetActiveBossRewardNoti(true);
        Assert.True(Director.bossRewardNoticeObj.IsShown);
        game.Tap(Common.GetText("UI_HUD_MAIL")).Run(0.3);
        Assert.False(Director.bossRewardNoticeObj.IsShown);
    }

    private static void GoTo(TestGame game, int stage)
    {
        // The assignment is chained, so the stage stood on and the last one cleared are both the
        // given number.
        game.Server.Arrange(player => player.Get<Road>().Stage = player.Get<Road>().Cleared = stage);
        game.Account.StageIndex = game.Account.StageComplete = stage;
        Director.StartStage();
        game.UntilRebuilt().Run(0.8);
    }

    private static void Look(TestGame game, string name)
    {
        // Saved before the checks, so a failing sight still leaves its picture.
        game.SavePicture($"hud/{name}-{Common.GetNation()}");

        // The tip slides through a window that hides the rest of it.
        var labels = game.Labels.Where(label => label.IsWithin(Director.GameCanvas)).ToList();
        // Labels whose grandparent clips are spared the overlap, blank and screen checks, but they
        // too must not overflow.
        var standing = labels.FindAll(label => label.Parent?.Parent is not Widget { Clips: true });
        Assert.Empty(labels.Where(label => label.Overflows).Concat(standing.Where(label => label.Text == "")).Select(Describe));
        // TakeWhile pairs a label only with those before it, so no pair is reported twice and none
        // meets itself.
        Assert.Empty(
            from one in standing
            from other in standing.TakeWhile(label => label != one)
            where Ink(one).Touches(Ink(other))
            select $"{Describe(one)} overlaps {Describe(other)}");

        var screen = new Rect(default, Viewport.Size);
        Assert.All(standing, label => Assert.True(screen.Contains(Ink(label).Min) && screen.Contains(Ink(label).Max)));
    }

    private static string Describe(Label label) => $"{label} \"{label.Text}\"";

    /// <summary>The part of a label that its text takes, less the air that a line has around its letters.</summary>
    private static Rect Ink(Label label)
    {
        // A text 40 wide in bounds of 100, centred, has 60 to spare and starts 30 in. The minimum
        // keeps an overflowing text to its bounds, since overflow is checked apart.
        var size = Vector2.Min(label.Desired, label.Bounds.Size);
        var share = new Vector2(label.Align.X ?? 0.5f, label.Align.Y ?? 0.5f);
        return new Rect(label.Bounds.Min + (label.Bounds.Size - size) * share, size).Inflated(-1);
    }
}
