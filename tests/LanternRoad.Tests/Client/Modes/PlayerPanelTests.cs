using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Client.Modes;

public sealed class PlayerPanelTests
{
    private static PlayerUI Panel => PlayerUI.Instance!;

    [Fact]
    public void A_korean_name_typed_in_the_popup_is_the_players_name_after_a_restart()
    {
        using var game = TestGame.Returning(rubies: 0);
        game.Tap(Common.GetText("UI_PLAYER_NICKNAME")).Until(() => Panel.IsShown);
        game.Tap(Common.GetText("UI_OPTION_NAME_CHANGE")).Run(0.4);
        Assert.Equal("0", Panel.nickChangePopup.nickChangePriceText.Text);

        game.Type("등불^").Tap(Common.GetText("COMFIRM")).Until(() => AccountManager.Instance.nickName == "등불^");
        Assert.False(Panel.nickChangePopup.IsShown);
        Assert.Equal("등불^", Panel.nickNameText.Text);

        game.Restart();
        Assert.Equal("등불^", AccountManager.Instance.nickName);
        Assert.True(game.Sees("등불^"));
    }

    [Theory]
    [InlineData("A", "UI_OPTION_NAME_CHENGE_MINMAX")]
    [InlineData("<b>Wick</b>", "UI_OPTION_NAME_CHENGE_ERROR_MESSAGE")]
    [InlineData("a b", "UI_OPTION_NAME_CHENGE_ERROR_MESSAGE")]
    [InlineData("admin", "UI_OPTION_NAME_CHENGE_ERROR_MESSAGE")]
    [InlineData("Ember", "UI_OPTION_NAME_CHENGE_SAME")]
    public void A_name_outside_the_rules_is_not_sent_and_stays_in_the_field(string name, string why)
    {
        using var game = TestGame.Returning(rubies: 900, arrange: player => player.Get<Identity>().NickName = "Ember");
        game.Tap("Ember").Until(() => Panel.IsShown);
        game.Tap(Common.GetText("UI_OPTION_NAME_CHANGE")).Run(0.4).Type(name).Tap(Common.GetText("COMFIRM"))
            .Until(() => game.Sees(Common.GetText(why)), seconds: 2);
        Assert.True(Panel.nickChangePopup.IsShown);
        Assert.Equal(name, Panel.nickChangePopup.nickInput.Text);
        game.Run(0.5);
        Assert.Equal("Ember", game.Server.Saved<Identity>().NickName);
    }
}
