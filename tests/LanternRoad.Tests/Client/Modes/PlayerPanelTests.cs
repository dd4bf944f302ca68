/*
 * Covers the player panel against a running test server: changing the name, the redraw of the
 * information tab and the dot on the relic tab. Name tests go from the panel to the popup, type
 * and confirm, then compare the client's view with what the server saved, since a refusal must
 * leave both the old name and the typed text in place. Server state is arranged before the game
 * starts, and client settings before the panel is opened.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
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
        // With no rubies at all the change still goes through: a player's first name costs 0.
        using var game = TestGame.Returning(rubies: 0);
        game.Tap(Common.GetText("UI_PLAYER_NICKNAME")).Until(() => Panel.IsShown);
        game.Tap(Common.GetText("UI_OPTION_NAME_CHANGE")).Run(0.4);
        Assert.Equal("0", Panel.nickChangePopup.nickChangePriceText.Text);

        // The wait ends once the client's account holds the new name, which is when the popup must
        // be closed and the label redrawn.
        game.Type("등불^").Tap(Common.GetText("COMFIRM")).Until(() => AccountManager.Instance.nickName == "등불^");
        Assert.False(Panel.nickChangePopup.IsShown);
        Assert.Equal("등불^", Panel.nickNameText.Text);

        game.Restart();
        Assert.Equal("등불^", AccountManager.Instance.nickName);
        Assert.True(game.Sees("등불^"));
    }

    /// <summary>
    /// One row is too short, three break the rules on content (markup, a space, a barred word), and
    /// the last repeats the present name. The reason shown tells the three kinds apart.
    /// </summary>
    [Theory]
    [InlineData("A", "UI_OPTION_NAME_CHENGE_MINMAX")]
    [InlineData("<b>Wick</b>", "UI_OPTION_NAME_CHENGE_ERROR_MESSAGE")]
    [InlineData("a b", "UI_OPTION_NAME_CHENGE_ERROR_MESSAGE")]
    [InlineData("admin", "UI_OPTION_NAME_CHENGE_ERROR_MESSAGE")]
    [InlineData("Ember", "UI_OPTION_NAME_CHENGE_SAME")]
    public void A_name_outside_the_rules_is_not_sent_and_stays_in_the_field(string name, string why)
    {
        // 900 rubies are given so that a lack of them does not take the place of the expected
        // reason.
        using var game = TestGame.Returning(rubies: 900, arrange: player => player.Get<Identity>().NickName = "Ember");
        game.Tap("Ember").Until(() => Panel.IsShown);
        game.Tap(Common.GetText("UI_OPTION_NAME_CHANGE")).Run(0.4).Type(name).Tap(Common.GetText("COMFIRM"))
            .Until(() => game.Sees(Common.GetText(why)), seconds: 2);
        Assert.True(Panel.nickChangePopup.IsShown);
        Assert.Equal(name, Panel.nickChangePopup.nickInput.Text);
        // Time is left for a message to reach the server, so an unwanted change would show in the
        // saved name.
        game.Run(0.5);
        Assert.Equal("Ember", game.Server.Saved<Identity>().NickName);
    }

    [Fact]
    public void A_training_level_redraws_the_information_tab_even_with_the_panel_closed()
    {
        using var game = TestGame.Returning();
        game.Tap(Common.GetText("UI_PLAYER_NICKNAME")).Until(() => Panel.IsShown);
        game.Back().Run(0.2);
        Assert.False(Panel.IsShown);

        // A VIP level that has reached the mirror without a redraw of its own.
        AccountManager.Instance.AccountVipLv = 2;
        Arena.Receive("TRAININGBUFF|500001,1");
        // The level was set without a redraw, so the new text proves that the training message
        // redrew the hidden tab.
        Assert.Equal("Lv.2", ((PlayerInfoUI)Panel.TabBoards[PlayerUI.InfoTab]).vipLevel.Text);
    }

    [Fact]
    public void A_second_name_without_the_rubies_offers_the_shop_and_taking_it_closes_the_panel()
    {
        // Ember already has a name, so the change must be paid for, and one ruby is missing.
        using var game = TestGame.Returning(rubies: Global.define_Nick_Change_Cost - 1, arrange: player => player.Get<Identity>().NickName = "Ember");
        game.Tap("Ember").Until(() => Panel.IsShown);
        game.Tap(Common.GetText("UI_OPTION_NAME_CHANGE")).Run(0.4).Type("Lantern").Tap(Common.GetText("COMFIRM")).Run(0.3);
        Assert.True(game.Sees(Common.GetText("SYS_GOODS_RUBY_BUY_TITLE")));

        game.Tap(Common.GetText("COMFIRM")).Run(0.3);
        Assert.False(Panel.IsShown || Panel.nickChangePopup.IsShown);
        Assert.Equal("Ember", game.Server.Saved<Identity>().NickName);
    }

    [Fact]
    public void Seeing_the_relic_tab_takes_its_dot_away_and_the_new_relic_stays_marked_until_its_cell_is_shown()
    {
        using var game = TestGame.Returning(arrange: player => player.Get<LanternRoad.Server.Features.Relics>().Owned = [new Relic(101)]);
        // A relic that came in beyond the cells in view.
        game.Host.Settings.SetInt(GameManager.NewRelicSetting, 1);
        game.Host.Settings.SetInt("NEW_RELIC_INDEX", 405);
        game.Tap(Common.GetText("UI_PLAYER_NICKNAME")).Until(() => Panel.IsShown);
        Assert.True(Panel.TabDots[PlayerUI.RelicTab].IsShown);

        game.Tap(Common.GetText("UI_PLAYER_TAB_RELIC")).Run(0.3);
        Assert.False(Panel.TabDots[PlayerUI.RelicTab].IsShown);
        // The dot goes when the tab is seen, but the setting stays at 1 because the cell of relic
        // 405 has not been shown.
        Assert.Equal(1, game.Host.Settings.GetInt(GameManager.NewRelicSetting));
    }
}
