/*
 * Covers the common popups, the coupon window, the toasts and the opening of all mails, using a
 * ScriptedGame. Say plays a line from the server and Heard collects what the client has sent, so a
 * test can check both directions. Canvas and Toasts look up the running instances at each use, so
 * the game must be started before either is read.
 */
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;
using LanternRoad.Tests.Client.Net;

namespace LanternRoad.Tests.Client.UI;

public sealed class PopupTests
{
    private static Node Canvas => GameManager.Instance!.GameCanvas;
    private static MailMessagePopUpUI Toasts => MailMessagePopUpUI.Instance!;

    [Theory]
    [InlineData(Common.Language.Korean)]
    [InlineData(Common.Language.English)]
    public void Buttons_run_their_actions_and_the_back_key_closes_the_newest_popup_without_any(Common.Language language)
    {
        using var game = ScriptedGame.Playing(language);
        List<string> ran = [];
        // This popup stays open beneath the two price popups and is answered last.
        PopupManager.ShowPopupNotEnough(Canvas, () => ran.Add("shop"));
        game.Run(0.3);
        game.Look("popup-rubies");

        Ask(CommonPopup.EType.Ex_Icon, cost: 200);
        game.Run(0.3);
        game.Look("popup-cost");
        Assert.True(game.Sees("200"));
        // The back key closes the popup on top without running "yes" or "no", so the list is still
        // empty here.
        game.Back();

        Ask(CommonPopup.EType.Ex_NonIcon, cost: 0);
        // Cancel answers the newest popup and adds "no". Confirm then reaches the first popup and
        // adds "shop", which gives the order checked below.
        game.TapKey("CANCEL");
        game.TapKey("COMFIRM");

        Assert.Equal(["no", "shop"], ran);
        Assert.Empty(game.Host.Scenes.All<CommonPopup>());
        Assert.False(SceneChanger.Instance.IsPopup());

        void Ask(CommonPopup.EType type, int cost) => PopupManager.ShowPopupRubyBuy(
            Canvas, Common.GetText("UI_CONFIG_ALARM"), Common.GetText("GOODS_RUBY_DESC"),
            "", () => ran.Add("yes"), null, () => ran.Add("no"), type, cost);
    }

    [Fact]
    public void A_popup_that_goes_with_its_parent_leaves_the_back_key_free()
    {
        using var game = ScriptedGame.Playing();
        var screen = Canvas.Add(new Widget());
        PopupManager.ShowCommonPopup(screen, PopupManager.CommonPopupType.LARGE_SIZE, "Title", "Message", null, null);
        // With null for the last two arguments, the popup has no Cancel button.
        Assert.False(game.Step().Sees("Cancel"));

        // The popup is not closed itself but goes with its parent, and IsPopup must stop reporting
        // it all the same.
        screen.Destroy();
        Assert.False(SceneChanger.Instance.IsPopup());
    }

    [Fact]
    public void A_coupon_is_sent_as_one_field_and_its_answer_is_toasted()
    {
        using var game = ScriptedGame.Playing();
        Canvas.Add(new CouponPopup()).UIOpen();
        // With an empty field OK sends nothing, so touch stays on and no request is left waiting.
        game.Run(0.3).Tap("OK");
        Assert.True(SceneChanger.Instance.IsTouch);

        game.Tap(Canvas.GetBelow<CouponPopup>()!.GetBelow<TextField>()!).Type("MOON\t99").Tap("OK");
        // The tab character is dropped from the typed code. Touch is off from the sending until
        // the answer arrives.
        Assert.Equal(("COUPON|1|MOON99", false), (Assert.Single(game.Heard), SceneChanger.Instance.IsTouch));

        game.Say("ERROR|COUPON|1006").Run(0.5);
        game.Look("coupon");
        Assert.True(game.SeesKey("Wrong_CouponCode") && SceneChanger.Instance.IsTouch);
        Assert.True(game.Say("COUPON").SeesKey("UI_OPTION_COUPON_GET_REWARD"));
        // The name of each error is also the key of its text, so a new member of EError needs a
        // text too.
        Assert.All(Enum.GetNames<GT.EError>(), name => Assert.NotEmpty(Common.GetText(name)));
    }

    [Fact]
    public void Toasts_word_their_line_by_type_and_are_dropped_while_the_pool_is_in_flight()
    {
        using var game = ScriptedGame.Playing();
        foreach (var (type, value) in (ReadOnlySpan<(int, string)>)[(1, "100"), (6, "x"), (4, "3300007"), (10, "x"), (11, "As is")])
            Toasts.PopUpItemMessage(type, value);
        var lines = Toasts.All<Label>().Where(Shown).Select(line => line.Text);
        // Five calls leave four lines: type 6 shows none, type 10 shows an empty one, and type 11
        // shows its value unchanged.
        Assert.Equal(["You got Ruby ×100!", "You got Bulti!", "", "As is"], lines);

        // Twenty more toasts are more than the pool can hold while the first are in flight, so the
        // last is dropped.
        for (int i = 0; i < 20; i++)
            Toasts.InstantiatePool($"Toast {i}");
        Assert.False(game.Step().Sees("Toast 19"));

        // After 1.05 s the toasts have ended and their labels can be used again.
        game.Run(1.05);
        Assert.DoesNotContain(Toasts.All<Label>(), Shown);
        Toasts.InstantiatePool("Again");
        Assert.True(game.Step().Sees("Again"));

        static bool Shown(Label label) => label.IsShown;
    }

    [Fact]
    public void All_mails_are_opened_a_fifth_of_a_second_apart()
    {
        using var game = ScriptedGame.Playing();
        Toasts.getAllMailList.AddRange(["7", "8", "9"]);
        Toasts.GetAllMail();

        game.Run(0.5);
        // The first mail waits a fifth of a second too, so two are sent by 0.5 s, at 0.2 and 0.4.
        // The list keeps its three entries until the last has gone out at 0.6.
        Assert.Equal((2, 3), (game.Heard.Count, Toasts.getAllMailList.Count));

        game.Run(0.15);
        Assert.Equal(["MAILOPEN|7", "MAILOPEN|8", "MAILOPEN|9"], game.Heard);
        Assert.Empty(Toasts.getAllMailList);
    }
}
