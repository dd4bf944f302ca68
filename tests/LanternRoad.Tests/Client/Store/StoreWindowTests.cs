/*
 * Checks the store window: which stall it shows, buying an offer, and asking for new stock.
 * AtTheStore feeds state lines to a ScriptedGame, opens the window from the HUD and empties the
 * record of sent messages. A test then taps, compares Heard with the exact request expected, and
 * answers as the server through Say. The window marks an offer sold before any reply, so both the
 * confirming and the refusing answer are covered.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Store;
using LanternRoad.Client.UI;
using LanternRoad.Tests.Client.Net;

namespace LanternRoad.Tests.Client.Store;

/// <summary>The store window, with the test as the server.</summary>
public sealed class StoreWindowTests
{
    // The pedlar's tonic for 4,000 gold and soul stones, sold; the curios' coin pouches for 120 rubies, at tab place 1.
    private const string Curios = "STORE|2|201|0";
    /// <summary>
    /// The fields are the stall, its offers and a used flag for each, so 101 is for sale and 105 is
    /// already sold.
    /// </summary>
    private const string Pedlar = "STORE|1|101,105|0,1";

    private static StoreUI Window => StoreUI.Instance!;

    /// <summary>
    /// Collected anew at each read, so after a redraw it gives the slots that the window holds
    /// then.
    /// </summary>
    private static Slot_StoreReward[] Slots => [.. Window.All<Slot_StoreReward>()];

    [Fact]
    public void The_window_opens_on_the_stall_of_the_first_tab_place_whatever_the_order_and_keeps_it_while_closed()
    {
        // Curios is sent first, yet the Pedlar must be shown: the tab place decides, not the order
        // of arrival.
        using var game = AtTheStore(Curios, Pedlar);
        Assert.Equal(1, Window.CurIndex);
        Assert.Equal("Pedlar", Window.Title.Text);
        Assert.Equal([101, 105], Slots.Select(slot => slot.Data!.Index));
        Assert.Equal(["Pedlar", "Curios"], Window.StoreTabDic.OrderBy(tab => tab.Key).Select(tab => tab.Value.TabTitle.Text));

        game.Tap(Window.TabList[1]).Step();
        Assert.Equal((2, "50"), (Window.CurIndex, Window.RefreshCostText.Text));
        game.Back().Step();
        game.TapKey("UI_HUD_STORE");
        Assert.Equal(2, Window.CurIndex);
        Assert.Equal([201], Slots.Select(slot => slot.Data!.Index));
    }

    /// <summary>
    /// The tonic costs 4,000, so one gold less must send nothing and show the guide instead. The
    /// request names the stall, the place in it and the offer: 1, 0, 101.
    /// </summary>
    [Theory]
    [InlineData(3999, false)]
    [InlineData(4000, true)]
    public void An_offer_is_bought_with_one_tap_when_its_price_is_there_and_looks_sold_at_once(long gold, bool isBought)
    {
        using var game = AtTheStore(Pedlar, $"RET|GOLD|{gold}");
        game.Tap(Slots[0].BuyButton).Step();

        Assert.Equal(isBought ? ["STORE_BUY|1|0|101"] : [], game.Heard);
        Assert.Equal(isBought, Slots[0].SoldText.IsShown);
        Assert.Equal(!isBought, game.SeesKey("UI_PARTY_GOODS_GUIDE"));
    }

    [Fact]
    public void A_sold_offer_or_one_priced_in_another_currency_is_never_bought()
    {
        using var game = AtTheStore(Pedlar, "RET|GOLD|999999", "RET|FORCE|999999");
        Assert.True(Slots[1].SoldText.IsShown);
        Assert.False(Slots[1].BuyButton.IsShown);
        // The button is hidden, so the handler is called directly to show that it refuses a sold
        // offer by itself.
        Slots[1].OnClickReward();
        // 999,999 of this currency are held and only 1 is asked, so the refusal comes from the
        // kind of currency and not from the amount.
        Assert.False(Slot_StoreReward.IsTypeAmountCheak((int)GT.EGoods.GOODS_FORCE, 1));
        Assert.True(Slot_StoreReward.IsTypeAmountCheak((int)GT.EGoods.GOODS_GOLD, 999999));
        game.Step();
        Assert.Empty(game.Heard);
    }

    [Fact]
    public void The_reply_redraws_the_window_and_shows_the_goods_and_a_refusal_gives_the_offer_back()
    {
        using var game = AtTheStore(Pedlar, "RET|GOLD|10000");
        game.Tap(Slots[0].BuyButton).Step();
        Assert.True(Slots[0].SoldText.IsShown);
        // The refusal must undo the early sold look and bring the button back, or the offer could
        // not be tried again.
        game.Say("ERROR|STORE_BUY|1002").Step();
        Assert.False(Slots[0].SoldText.IsShown);
        Assert.True(Slots[0].BuyButton.IsShown);

        game.Tap(Slots[0].BuyButton);
        game.Say("RET|GOLD|6000", "STORE_BUY|1|0|1|2000005,2").Run(0.5);
        Assert.True(Slots[0].SoldText.IsShown);
        // The reply must also reach the stored stall data, from which isUse is read here, and not
        // just the slot's look.
        Assert.Equal(1, AccountManager.Instance.StoreServerDic[1][0].isUse);
        Assert.True(PopupV2.Instance!.IsShown);
    }

    /// <summary>
    /// New stock at this stall costs 100 rubies: 99 send nothing, 100 send the request. The three
    /// offers of the reply then replace the two shown.
    /// </summary>
    [Fact]
    public void New_stock_asks_for_the_shown_stall_or_with_too_few_rubies_says_so()
    {
        using var game = AtTheStore(Pedlar, Curios, "RET|RUBY|99");
        game.Tap(Window.RefreshButton).Step();
        Assert.Empty(game.Heard);
        Assert.True(game.SeesKey("UI_PARTY_GOODS_GUIDE"));
        Assert.False(game.SeesKey("SYS_GOODS_RUBY_BUY_MESSAGE"));
        Assert.True(Window.IsShown);

        game.Say("RET|RUBY|100").Run(1.2);
        game.Tap(Window.RefreshButton).Step();
        Assert.Equal(["STORE_INT|1"], game.Heard);
        game.Say("STORE_INT|1|102,104,106|0,0,0").Step();
        Assert.Equal([102, 104, 106], Slots.Select(slot => slot.Data!.Index));
    }

    [Fact]
    public void Before_the_server_names_a_stall_the_window_is_empty_and_says_so()
    {
        using var game = AtTheStore();
        // -1 stands for no stall chosen; with nothing to renew, the refresh button is hidden as
        // well.
        Assert.Equal(-1, Window.CurIndex);
        Assert.Empty(Slots);
        Assert.True(game.SeesKey("UI_STORE_EMPTY"));
        Assert.False(Window.RefreshButton.IsShown);
    }

    private static ScriptedGame AtTheStore(params string[] state)
    {
        var game = ScriptedGame.Playing(Common.Language.English, state);
        // The caller's using takes over only once the game is returned, so a failure while opening
        // the window has to dispose of it here.
        try
        {
            game.TapKey("UI_HUD_STORE").Step();
            game.Heard.Clear();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
