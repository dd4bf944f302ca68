using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Relics;

// A relic grows a level for soul stones, resets for rubies and gives its soul stones back, or is sold. Each action sends
// one request; the server charges and pays, and its reply redraws the tab.
public sealed partial class RelicUI
{
    /// <summary>An upgrade has been sent: its reply only redraws.</summary>
    public bool isUpgrade { get; private set; }

    /// <summary>The level of the relic whose reset was sent, or 0 when none is waiting.</summary>
    public int beforeResetRelicLevel { get; private set; }

    public void OnClickOpenUpgrade() => upgradePopup.Active = true;

    public void OnClickUpgradeClose() => upgradePopup.Active = false;

    public void OnClickUpgrade()
    {
        if (ActedRelic is not { } relic || GD.Relic.Get(relic.index) is not { } row || row.Relic_Max_Level < relic.lv + 1)
            return;

        isUpgrade = true;
        ConnectServer.Write("RELICLV", Invariant($"{relic.index}"), Invariant($"{relic.lv + 1}"));

        // The light plays at once; the reply brings the new level.
        var burst = EnhanceLevelUp.Add(new Picture(HudArt.Get("glow")) { Opacity = 1 }.Sized(150, 150).At(Anchor.Center));
        burst.FadeTo(0, 0.5f).OnComplete(burst.Destroy);
    }

    public void OnClickResetBtn()
    {
        if (ActedRelic is not { lv: > 0 } relic || GD.Relic.Get(relic.index) is not { } row)
            return;

        relicResetPopup.Active = true;
        int price = Global.GetRelicResetPrice(row.Relic_Grade);
        textRelicResetPriceNotice.Text = Common.FormatText("UI_PARTY_REINFORCE_INIT_RELIC_SUB_TITLE", price);
        textRelicResetGetSoulStone.Text = Invariant($"{Global.GetSoulstoneInit(relic.lv)}");
        textRelicResetPriceButton.Text = Invariant($"{price}");
        SceneChanger.Instance.AddBackKeyEvent(OnClickResetPopupClose);
    }

    public void OnClickResetConfirm()
    {
        if (ActedRelic is not { } relic)
            return;

        ConnectServer.Write("RELICLV", Invariant($"{relic.index}"), "0");
        beforeResetRelicLevel = relic.lv;
        OnClickResetPopupClose();
    }

    public void OnClickResetPopupClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(OnClickResetPopupClose);
        relicResetPopup.Active = false;
    }

    public void OnCompleteResetRelic()
    {
        int amount = Global.GetSoulstoneInit(beforeResetRelicLevel);
        beforeResetRelicLevel = 0;
        RelicNoticePopup(false, amount);
    }

    public void OnClickSellBtn()
    {
        if (Account.MyRelicList.ElementAtOrDefault(SelectIndex) is not { slot: 0 } relic || GD.Relic.Get(relic.index) is not { } row)
            return;

        relicSellPopup.Active = true;
        textSellSoulStone.Text = Global.ToInfiniteString(Global.GetRelicSaleValue(row.Relic_Grade, relic.lv));
        SceneChanger.Instance.AddBackKeyEvent(OnClickSellPopupClose);
    }

    public void OnClickSellPopupConfirm()
    {
        if (Account.MyRelicList.ElementAtOrDefault(SelectIndex) is { } relic)
            SellRelic(relic.index);

        OnClickSellPopupClose();
    }

    public static void SellRelic(int index) => ConnectServer.Write("REMRELIC", Invariant($"{index}"));

    public void OnClickSellPopupClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(OnClickSellPopupClose);
        relicSellPopup.Active = false;
    }

    /// <summary>After a sale: the list is one shorter, and the first relic is chosen.</summary>
    public void RelicSellRefreshInventory()
    {
        loopScrollView.Refresh(GetInvenCount());
        ShowWhetherEmpty();
        ShowOwnedCount();
        RelicDataClick(0);
    }

    /// <summary>The soul stones that a sale or a reset paid, rising over the tab.</summary>
    public void RelicNoticePopup(bool isSell, double soulstone)
    {
        string amount = soulstone < 1000 ? Invariant($"{soulstone:0}") : Global.ToInfiniteString(soulstone);
        FloatingNotice.Show(relicSellNoticePopupPivot, Common.FormatText(isSell ? "UI_RELIC_SELL_NOTICE" : "UI_RELIC_RESET_NOTICE", amount));
    }

    private void HidePopups()
    {
        OnClickUpgradeClose();
        OnClickResetPopupClose();
        OnClickSellPopupClose();
    }
}
