/*
 * Tests the reward and notice panel PopupV2, and the icons that IconManager and GoodsInfo find for
 * tiers and goods. Rewards come in as server lines through Say, while notices, mails and stage
 * jumps are called directly. One panel serves them all, so several tests open it twice and check
 * that nothing of the first use affects the second. Popup reads the running instance, so the game
 * must be started first.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;
using LanternRoad.Tests.Client.Net;

namespace LanternRoad.Tests.Client.UI;

public sealed class RewardPopupTests
{
    private static PopupV2 Popup => PopupV2.Instance!;

    [Theory]
    [InlineData(Common.Language.Korean)]
    [InlineData(Common.Language.English)]
    public void Rewards_get_a_box_each_in_order_and_a_celebration_that_ends(Common.Language language)
    {
        using var game = ScriptedGame.Playing(language);
        game.Say("LVUP|2|1000001,300|3300007,12|3999999,1|1000002,1250000").Run(0.5);
        game.Look("rewards");
        // Four goods are sent but three boxes are expected, so one is left out. The second box,
        // for 3300007, is the kind made for pieces.
        Assert.Equal([false, true, false], Popup.All<PopupV2ItemBox>().Select(box => box is PopupV2PieceItemBox));
        Assert.True(game.Sees($"{Common.GetText("GOODS_RUBY")} 300"));

        // Thirteen kinds of goods at once test a crowded panel, and 1.6 s is enough for the
        // celebration to end.
        game.Say("PASS_CHECK|101,1|" + string.Join('|', GD.Types.data.Keys.TakeLast(13).Select(goods => $"{goods},120"))).Run(1.6);
        game.Look("rewards-many");
        Assert.Empty(game.Host.Scenes.All<Celebration>());

        game.Say("MAILOPEN|1|2000001|50|50").Run(0.35);
        game.Look("reward-mail");

        game.Back();
        Assert.False(Popup.Active || SceneChanger.Instance.IsPopup());
    }

    [Fact]
    public void An_action_runs_instead_of_closing_and_the_background_closes_without_it()
    {
        using var game = ScriptedGame.Playing();
        int confirmed = 0;
        Popup.BigSizePopup("Notice", "You have no relics yet.", "Fine", () => confirmed++);
        // The button runs the action and leaves the popup open. The second tap lands on the middle
        // of the panel, which does not count as the background.
        game.Run(0.4).SavePicture("notice").Tap("Fine").Tap(new Vector2(640, 360));
        Assert.Equal((1, true), (confirmed, Popup.Active));

        Assert.Equal(Anchor.Center, Message(game, "You have no relics yet.").Align);

        // This point lies outside the panel, so the popup closes and the count stays at 1.
        game.Tap(new Vector2(20, 700));
        Assert.Equal((1, false), (confirmed, Popup.Active));

        // The panel is reused: rewards put their message back at the top, over the boxes.
        Popup.BigSizePopup("Notice", "Here is your gift.", 1, [new GoodsInfo(2000001, 5)], "OK");
        game.Run(0.4);
        Assert.Equal(Anchor.Top, Message(game, "Here is your gift.").Align);
        Popup.ClosePopup();

        // "No" has null for its action, so it simply closes the popup, and the "Yes" action is not
        // run.
        Popup.BigSizePopup("Sell", "Really?", "Yes", () => confirmed++, "No", null, new GoodsInfo(2000001, 5));
        game.Run(0.4).Tap("No");
        Assert.Equal((1, false), (confirmed, Popup.Active));
    }

    private static Label Message(ScriptedGame game, string text) => game.Labels.Single(label => label.PlainText == text);

    /// <summary>
    /// A null message means that no popup may open for the code, as with 4100002. An empty one
    /// means that it opens without a line for the goods, as with 6000000.
    /// </summary>
    [Theory]
    [InlineData(1000001, "You got Ruby ×50!")]
    [InlineData(3300007, "You got Bulti(pieces) ×50!")]
    [InlineData(4100002, null)]
    [InlineData(6000000, "")]
    public void A_mail_names_its_goods(int code, string? message)
    {
        using var game = ScriptedGame.Playing();
        Popup.MailPopupCall(code, "50");

        Assert.Equal(message is not null, Popup.Active);
        Assert.True(message is null || game.Step().Sees(message));
    }

    [Fact]
    public void A_stage_jump_closes_itself_but_never_the_popup_that_replaced_it()
    {
        using var game = ScriptedGame.Playing();
        Popup.StageJumpPopup(40);
        // The two runs stop at 2.9 and 3.1 s, on either side of the moment when the popup closes
        // itself.
        game.Run(2.9);
        game.Look("stage-jump");
        game.Run(0.2);
        Assert.False(Popup.Active);

        Popup.StageJumpPopup(50);
        Popup.MailPopupCall(1000001, "1");
        // This runs past the time at which the stage jump would have closed, and the mail that
        // took over the panel must still be open.
        game.Run(3.5);
        Assert.True(Popup.Active);
    }

    [Fact]
    public void A_hero_without_a_class_shows_no_class_badge()
    {
        using var game = ScriptedGame.Playing();
        game.Say("LVUP|2|3000001,1|3300007,1").Run(0.5);

        // Hero 3000001 has no class, so its badge is switched off. The next line makes sure that
        // no picture is reported missing for it.
        Assert.Equal([false, true], Popup.All<PopupV2PieceItemBox>().Select(box => box.ClassIcon.Active));
        Assert.DoesNotContain(game.ScreenProblems(), line => line.StartsWith("missing picture", StringComparison.Ordinal));
    }

    [Fact]
    public void Tiers_and_goods_find_their_icons()
    {
        using var game = ScriptedGame.Playing();
        var icons = IconManager.Instance;
        int[] tiers = [-1, 0, 1, 2, 5, 6, 10, 11, 20, 21];

        // Each character is the last one of the icon's name for the tier at the same position:
        // tier -1 gives 7, tier 0 gives 1, and tiers 1 and 2 both give 2.
        Assert.Equal("7122446777", string.Concat(tiers.Select(tier => icons.GetGradeStartImage(tier)!.Name[^1])));
        Assert.Equal("eeeee11234", string.Concat(tiers.Select(tier => icons.GetStarGradeIcon(tier)!.Name[^1])));
        // Tiers above 5 start again at 1 after each fifth: 6 gives 1, 10 gives 5, 11 gives 1.
        // Tiers -1 and 0 stay as they are.
        Assert.Equal([-1, 0, 1, 2, 5, 1, 5, 1, 5, 1], tiers.Select(icons.GetFixedGrade));
        Assert.All(GD.Types.data.Keys, goods => Assert.NotNull(new GoodsInfo(goods, 1).GetIconSprite()));
        // Goods codes with no entry give null instead of failing, so callers have to allow for a
        // missing icon.
        Assert.All([-1, 2999999, 6000000], goods => Assert.Null(new GoodsInfo(goods, 1).GetIconSprite()));
    }
}
