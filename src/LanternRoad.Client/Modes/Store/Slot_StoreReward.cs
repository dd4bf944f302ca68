using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.Collection;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Store;

/// <summary>One offer of a stall: the goods and their count, their name, and the price to tap, or the stamp once sold.</summary>
public sealed partial class Slot_StoreReward : Widget
{
    public Slot_StoreReward() => Add(Build());

    public StoreData? Data { get; private set; }

    private static AccountManager Account => AccountManager.Instance;

    /// <summary>Whether the balance of a currency reaches a price. Only rubies, gold and soul stones pay here.</summary>
    public static bool IsTypeAmountCheak(int type, int cost) => (GT.EGoods)type switch
    {
        GT.EGoods.GOODS_RUBY => Account.Ruby >= cost,
        GT.EGoods.GOODS_GOLD => Account.Gold >= cost,
        GT.EGoods.GOODS_SOUL_STONE => Account.Soulstone >= cost,
        _ => false,
    };

    /// <summary>The name of the goods: a hero's or a pet's pieces are named as the bag names them.</summary>
    public static string NameOf(int goods)
    {
        var info = new GoodsInfo(goods, 0);
        string name = info.GetName() ?? "";
        return InvenUI.IsHeroPiece(goods) || InvenUI.IsPetPiece(goods) ? $"{name} {Common.GetText("UI_PET_ESSENCE")}" : name;
    }

    public void SetReward(StoreData data)
    {
        Data = data;
        ItemData.SetItem(new GoodsInfo(data.Item_Index, data.Item_Amount), action: () => { });
        ItemData.canMakeChar.Active = false;
        ItemName.Text = NameOf(data.Item_Index);
        ShowSold(data.IsGetItem > 0);
        if (data.IsGetItem > 0)
            return;

        TypeImage.Art = GD.Types.Get(data.Buy_Type) is { } coin ? IconManager.Instance.GetTypesIcon(coin.Ico_Path) : null;
        CostText.Text = Global.ToInfiniteString(data.Buy_Cost);
    }

    /// <summary>Buys the offer. It looks sold at once; the reply, or a refusal, redraws it from the mirror.</summary>
    public void OnClickReward()
    {
        if (Data is not { IsGetItem: <= 0 } data)
            return;

        if (!IsTypeAmountCheak(data.Buy_Type, data.Buy_Cost))
        {
            MailMessagePopUpUI.Instance?.PopUpItemMessage(0, Common.GetText("UI_PARTY_GOODS_GUIDE"));
            return;
        }

        ShowSold(true);
        ConnectServer.Write("STORE_BUY", Number(data.TabNo), Number(data.no), Number(data.Index));
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void ShowSold(bool isSold)
    {
        (CostText.Active, TypeImage.Active, BuyButton.Active) = (!isSold, !isSold, !isSold);
        (SoldText.Active, SoldBack.Active) = (isSold, isSold);
        ItemData.Opacity = isSold ? 0.5f : 1;
    }
}
