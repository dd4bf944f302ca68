/*
 * Checks which cash shop products are listed, for how long, and how the shop is reached from
 * elsewhere. The two theories call CashShopUI.IsListed directly on a product row built by Product,
 * with the account's server time pinned to Now, so every window and purchase date is an offset
 * from that moment. The remaining tests play a whole game: SHOPBM messages feed the shop, and taps
 * or a director call open it. Shop reads the live screen at each use, so it is valid only once a
 * shop has been created.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Shop;
using LanternRoad.Tests.Client.Net;

namespace LanternRoad.Tests.Client.Modes;

public sealed class CashShopTests
{
    private static readonly DateTime Now = new(2027, 3, 10, 10, 0, 0);

    private static CashShopUI Shop => CashShopUI.Screen!;

    /// <summary>
    /// The row's end is endDays plus two hours from Now, which is where 2d 2h comes from. With
    /// endDays at -1 the sale ended 22 hours ago. Event types 1 and 3 have a window, and type 0 is
    /// listed even though its start lies a day ahead.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 2, true, "2d 2h 0m left")] // a sale that runs two days and two hours more
    [InlineData(1, 1, 2, false, "")] // one that hasn't begun
    [InlineData(1, -3, -1, false, "")] // one that is over
    [InlineData(3, -1, 2, true, "2d 2h 0m left")] // the same, with dates
    [InlineData(3, 1, 2, false, "")]
    [InlineData(0, 1, 2, true, "")] // no window: the dates are not read
    public void A_sale_with_a_window_is_listed_inside_it_with_the_time_left(int eventType, int startDays, int endDays, bool isListed, string left)
    {
        using var game = new TestAccount();
        // The expected time left is English text, so the language is set and loaded before
        // IsListed words it.
        game.Host.Settings.SetInt(Common.LanguageSetting, (int)Common.Language.English);
        Common.LoadLanguage();
        game.Account.SetServerTime(Now.Ticks);
        var row = Product(eventType, Now.AddDays(startDays), Now.AddDays(endDays).AddHours(2));

        Assert.Equal(isListed, CashShopUI.IsListed(row, new ShopInfo(1, row.Index, 1, 0), out string remaining));
        // The remaining time is checked in the unlisted cases too: a product outside its window
        // gives an empty text.
        Assert.Equal(left, remaining);
    }

    [Theory]
    [InlineData(e_BuyType.eBT_OnlyOne, "", "", true)] // the step before is sold out for good
    [InlineData(e_BuyType.eBT_OnlyOne, "", "none", false)] // it may still be bought
    [InlineData(e_BuyType.eBT_OnlyOne, "bought", "", false)] // this step itself is sold out
    [InlineData(e_BuyType.eBT_OneDay, "yesterday", "", true)] // a daily step bought yesterday may be bought again
    public void A_step_is_listed_once_the_step_before_is_sold_out_while_it_may_itself_be_bought(
        e_BuyType limit, string boughtThis, string boughtBefore, bool isListed)
    {
        using var game = new TestAccount();
        game.Account.SetServerTime(Now.Ticks);
        // The step before is in the account's shop data in either case. Only the purchase time,
        // sent as a further part of the message, tells a sold-out step from one still for sale.
        game.Account.SetBM(boughtBefore == "none"
            ? ["SHOPBM", "1,SHOP_FESTIVAL_HAMPER,2,0"]
            : ["SHOPBM", "1,SHOP_FESTIVAL_HAMPER,2,0", $"{Now.AddDays(-2).Ticks}"]);

        // Both ends of the window are Now, and pre_idx ties this step to the hamper, so the answer
        // turns on the two purchase histories.
        var row = Product(2, Now, Now) with { buy_type = (int)limit, pre_idx = "SHOP_FESTIVAL_HAMPER" };
        var info = new ShopInfo(20, row.Index, (int)limit, 0);
        // An hour ago uses up the once-only limit. A day ago is 9 March at 10:00, an earlier day,
        // so the daily limit has room again.
        if (boughtThis == "bought")
            info.dates.Add(Now.AddHours(-1));
        else if (boughtThis == "yesterday")
            info.dates.Add(Now.AddDays(-1));

        Assert.Equal(isListed, CashShopUI.IsListed(row, info, out _));
    }

    [Fact]
    public void Only_products_that_the_server_names_are_listed_and_one_not_on_sale_cannot_be_bought()
    {
        using var game = ScriptedGame.Playing();
        // The shop opens before the server has named a product, so the empty notice must show and
        // no row may come from the table alone.
        game.Tap("Shop").Run(0.3);
        Assert.True(Shop.No_PackageText.Active);
        Assert.Empty(Shop.views);

        // The last field decides the sale here: 1 greys the hamper's button and shows its tag, 0
        // leaves the purse open to buy.
        game.Say("SHOPBM|1,SHOP_FESTIVAL_HAMPER,2,1", "SHOPBM|2,SHOP_SEASON_PURSE,1,0").Run(0.1);
        Assert.Equal(["SHOP_FESTIVAL_HAMPER", "SHOP_SEASON_PURSE"], Shop.views.Select(item => item.TableId));
        Assert.Equal([false, true], Shop.views.Select(item => item.btn.Interactable));
        Assert.Equal([true, false], Shop.views.Select(item => item.tagInfo.Active));

        // The passes are named to the shop too, but their rows say they are never shown.
        game.Say("SHOPBM|10,SHOP_ROAD_PASS,2,0").TapKey("UI_CASHSHOP_TAB_SPECIAL").Run(0.1);
        Assert.True(Shop.No_PackageText.Active);
        // The rows with a view other than 0 are the hidden ones. Each is looked up in the list of
        // its own type, so a hidden product appearing under another tab would fail here as well.
        Assert.DoesNotContain(GD.BM_Cash.data.Values.Where(row => row.view != 0), row => CashShopUI.GetBMDataByType(row.type).Contains(row.Index));

        game.Back();
        Assert.Null(CashShopUI.Instance);
    }

    [Fact]
    public void Every_shortage_of_rubies_closes_its_screen_and_opens_the_ruby_tab()
    {
        // With no rubies, confirming the summon cannot pay, and the shop opens in its place.
        using var game = TestGame.Returning(rubies: 0);
        game.Tap("Summon").Run(0.5).Tap("normalRubyGachaBtn1").Run(0.3);
        game.Tap(Common.GetText("COMFIRM"));
        game.Run(0.3);

        // The summon screen still exists at this point but is inactive, so its flag is read and
        // not its absence.
        Assert.False(LanternRoad.Client.Collection.Gacha.Instance!.Active);
        Assert.Equal(CashShopUI.RubyTab, Shop.SelectedTab);
        Assert.Equal(["SHOP_RUBY_HANDFUL", "SHOP_RUBY_BAG", "SHOP_RUBY_CROCK"], Shop.CashShopTypeTableIndexs);
        // The shop opened this way counts as a popup, so one press of back must close it and leave
        // none behind.
        Assert.True(SceneChanger.Instance.IsPopup());
        game.Back();
        Assert.False(SceneChanger.Instance.IsPopup());
    }

    /// <summary>
    /// Copies a real table row, so fields a test does not set keep plausible values and the table
    /// itself stays unchanged. Type 3 reads its window as formatted dates, while the other types
    /// here get ticks as text.
    /// </summary>
    private static GD.BM_Cash Product(int eventType, DateTime start, DateTime end) =>
        GD.BM_Cash.data["SHOP_RUBY_BAG"] with
        {
            Index = "TEST_PRODUCT",
            event_type = eventType,
            start_day = eventType == 3 ? start.ToString(CashShopUI.DateFormat, System.Globalization.CultureInfo.InvariantCulture) : $"{start.Ticks}",
            end_day = eventType == 3 ? end.ToString(CashShopUI.DateFormat, System.Globalization.CultureInfo.InvariantCulture) : $"{end.Ticks}",
        };

    [Fact]
    public void The_speed_up_panels_link_opens_the_ruby_tab()
    {
        using var game = TestGame.Returning();
        // The link's handler is called directly, without opening the speed-up panel first.
        GameManager.Instance!.AccelerationLinkClick();
        game.Run(0.3);

        Assert.Same(Shop, CashShopUI.Instance);
        Assert.Equal(CashShopUI.RubyTab, Shop.SelectedTab);
    }
}
