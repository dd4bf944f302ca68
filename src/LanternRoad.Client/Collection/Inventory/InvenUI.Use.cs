/*
 * Runs the sell, use and tale scrap popups from opening to command. A button handler opens the
 * popup that suits the selected stack, the step handlers change resultSellCount, and the confirm
 * handler sends that amount to the server. The popups share this one set of amounts, so each
 * opening sets them afresh before drawing. No count is changed here: the lists are refreshed when
 * a reply arrives, as in OnComplelteItemSell. Opening and closing also swap the back key between
 * the popup and the screen.
 */
using System.Globalization;
using LanternRoad.Client.App;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Collection;

// The use and sell buttons: the popups that ask how many, and the commands that they send.
public sealed partial class InvenUI
{
    /// <summary>Tale scraps go in units of this many, and at most ten units at a time.</summary>
    public const int needRandomPieceCount = 50;
    /// <summary>
    /// This also fixes how many cards are built for the reveal: 500 / 50 = 10.
    /// </summary>
    private const int MostRandomPieces = 500;

    public InvenAmountPopup itemSellPopup { get; private set; } = null!;
    public InvenAmountPopup itemUsePopup { get; private set; } = null!;
    public InvenAmountPopup randomPieceUsePopup { get; private set; } = null!;

    /// <summary>
    /// The stock when the popup opened; the scrap popup shows it after the slash.
    /// </summary>
    public int itemGetCount { get; private set; }
    /// <summary>
    /// Soul stones for a single piece; ShowAmounts multiplies it by the chosen amount.
    /// </summary>
    public int itemPrice { get; private set; }
    public int curSellItemCount { get; private set; }
    public int maxItemCount { get; private set; }
    /// <summary>
    /// The amount chosen in whichever popup is open, and the one that is sent. For scraps it counts
    /// single scraps, not units of 50.
    /// </summary>
    public int resultSellCount { get; private set; }

    // The use popup makes a hero from pieces, or else opens boxes.
    private bool makesHero;

    public void OnClickItemSell()
    {
        if (selected is not { } goods || !IsHeroPiece(goods.goods_idx))
            return;

        OpenPopup(itemSellPopup, "UI_INVENTORY_SELL_TITLE", goods);
        itemGetCount = maxItemCount = goods.count;
        curSellItemCount = resultSellCount = 1;
        itemPrice = GradeCost("Character_Sell_Piece_Soulstone", GD.Character.Get(goods.goods_idx)?.grade ?? 0);
        ShowAmounts();
    }

    public void OnClickItemSellOnPopup()
    {
        // The popup stays open after sending; OnComplelteItemSell closes it when the sale is
        // confirmed.
        if (selected is { } goods)
            ConnectServer.Write("SELITEM", Number(goods.goods_idx), Number(resultSellCount));
    }

    public void OnClickItemSellClose() => ClosePopup(itemSellPopup, OnClickItemSellClose);

    public void OnClickItemUse()
    {
        if (selected is not { } goods)
            return;

        if (IsScrap(goods.goods_idx))
        {
            OpenPopup(randomPieceUsePopup, "UI_INVENTORY_PIECE_TITLE", goods);
            itemGetCount = maxItemCount = goods.count;
            // With 120 scraps the popup opens at 50/120. With 30 it shows 30/30 and the button is
            // disabled, as less than one unit can't be used.
            resultSellCount = goods.count < needRandomPieceCount ? goods.count : needRandomPieceCount;
            randomPieceUsePopup.itemUseButton.Interactable = goods.count >= needRandomPieceCount;
            ShowRandomPieceAmount();
            return;
        }

        makesHero = IsHeroPiece(goods.goods_idx);
        OpenPopup(itemUsePopup, makesHero ? "UI_INVENTORY_MAKE_TITLE" : "UI_INVENTORY_USE_TITLE", goods);
        // A hero takes a fixed number of pieces, so there is nothing to step.
        itemUsePopup.plusMinusButtons.Active = !makesHero;
        maxItemCount = itemGetCount = goods.count;
        if (makesHero)
        {
            int need = PiecesToMake(goods.goods_idx);
            bool enough = goods.count >= need;
            itemUsePopup.itemUseButton.Interactable = enough;
            // If 50 are needed, a stack of 80 reads 50/50 and can be confirmed, while a stack of
            // 30 reads 30/50 and can't.
            resultSellCount = enough ? need : goods.count;
            itemUsePopup.amountText.Text = $"{resultSellCount}/{need}";
        }
        else
        {
            itemUsePopup.itemUseButton.Interactable = true;
            curSellItemCount = resultSellCount = 1;
            ShowAmounts();
        }
    }

    public void OnClickItemUseOnPopup()
    {
        // Closing comes first, so the popup goes even when nothing is selected.
        OnClickItemUseClose();
        if (selected is not { } goods)
            return;

        // Making a hero sends the id without an amount.
        if (makesHero)
            ConnectServer.Write("MAKHERO", Number(goods.goods_idx));
        else
            ConnectServer.Write("USEBOX", Number(goods.goods_idx), Number(resultSellCount));
    }

    public void OnClickItemUseClose() => ClosePopup(itemUsePopup, OnClickItemUseClose);

    public void OnClickRandomPiecePlus()
    {
        int amount = resultSellCount + needRandomPieceCount;
        // The account's present count is the limit here, not the copy taken at opening. From 100
        // with 140 held, 150 is refused and the amount stays at 100.
        if (Account.CountOf(selected?.goods_idx ?? 0) < amount || amount > MostRandomPieces)
            return;

        resultSellCount = amount;
        ShowRandomPieceAmount();
    }

    public void OnClickRandomPieceMinus()
    {
        if (itemGetCount <= needRandomPieceCount)
            return;

        // The amount moves by whole units and stops at one unit, so 50 is the lowest that can be
        // confirmed.
        int amount = resultSellCount - needRandomPieceCount;
        if (amount < needRandomPieceCount)
            return;

        resultSellCount = amount;
        ShowRandomPieceAmount();
    }

    public void OnClickRandomPieceUseOnPopup()
    {
        OnClickRandomPieceUseClose();
        // The server is sent units, not scraps: 150 becomes 3. The division is exact because the
        // button needs at least 50 and the steps are of 50.
        if (selected is { } goods && IsScrap(goods.goods_idx))
            ConnectServer.Write("USEPIECE", Number(goods.goods_idx), Number(resultSellCount / needRandomPieceCount));
    }

    public void OnClickRandomPieceUseClose() => ClosePopup(randomPieceUsePopup, OnClickRandomPieceUseClose);

    public void OnClickPlus() => SetAmount(Math.Min(resultSellCount + 1, maxItemCount));

    public void OnClickMinus() => SetAmount(Math.Max(resultSellCount - 1, 1));

    /// <summary>
    /// The floor is 1, so 7 goes to 1 rather than to -3.
    /// </summary>
    public void OnClickMinus10() => SetAmount(Math.Max(resultSellCount - 10, 1));

    public void OnClickMax() => SetAmount(maxItemCount);

    /// <summary>The server sold the pieces: the popup closes and a notice rises with what they fetched.</summary>
    public void OnComplelteItemSell(int goodsIndex, int count)
    {
        // ClosePopup does nothing if the player has closed the popup already, so a late reply
        // still refreshes the list and shows the notice.
        OnClickItemSellClose();
        UpdatePieceList();
        var icon = GD.Types.Get(goodsIndex) is { } item ? IconManager.Instance.GetTypesIcon(item.Ico_Path) : null;
        string text = count < 1000 ? count.ToString(CultureInfo.InvariantCulture) : Global.ToInfiniteString(count);
        var notice = FloatingNotice.Show(noticePivot, $"+{text}");
        if (icon is not null)
            notice.Add(new Picture(icon).Sized(36, 36).At(Anchor.Left, 10, -1));
    }

    private Widget BuildPopups()
    {
        (string, Action)[] steps = [("-10", OnClickMinus10), ("-1", OnClickMinus), ("+1", OnClickPlus), (Common.GetText("UI_INVENTORY_MAX"), OnClickMax)];
        // Selling and using take the same steps, since both amounts live in resultSellCount and
        // are redrawn by ShowAmounts.
        itemSellPopup = new InvenAmountPopup("itemSellPopup", "UI_INVENTORY_SELL", OnClickItemSellOnPopup, OnClickItemSellClose, steps);
        itemUsePopup = new InvenAmountPopup("itemUsePopup", "UI_INVENTORY_USE", OnClickItemUseOnPopup, OnClickItemUseClose, steps);
        randomPieceUsePopup = new InvenAmountPopup(
            "randomPieceUsePopup", "UI_INVENTORY_USE", OnClickRandomPieceUseOnPopup, OnClickRandomPieceUseClose,
            ("-50", OnClickRandomPieceMinus), ("+50", OnClickRandomPiecePlus));
        return new Widget { itemSellPopup.At(Anchor.Fill), itemUsePopup.At(Anchor.Fill), randomPieceUsePopup.At(Anchor.Fill), noticePivot }.At(Anchor.Fill);
    }

    // Where sale notices rise: over the middle of the selection panel's buttons.
    private Widget noticePivot => field ??= new Widget { CatchesPointer = false }.Sized(1, 1).At(Anchor.Center, 300, 120);

    private void OpenPopup(InvenAmountPopup popup, string titleKey, Account.GoodsInfo goods)
    {
        // Name and description are read from the selection panel's labels, so the panel must
        // already show these goods.
        popup.Open(titleKey, goods, selectItemName.Text, selectItemDesc.Text, $"{Common.GetText("UI_INVENTORY_ITEM_AMOUNT")} {goods.count}");
        // While a popup is open the back key must close it and not the whole screen. ClosePopup
        // puts CloseUI back, and has to be given the same handler that is added here.
        SceneChanger.Instance.RemoveBackKeyEvent(CloseUI);
        SceneChanger.Instance.AddBackKeyEvent(popup == itemSellPopup ? OnClickItemSellClose : popup == itemUsePopup ? OnClickItemUseClose : OnClickRandomPieceUseClose);
    }

    private void ClosePopup(InvenAmountPopup popup, Action close)
    {
        // Without this test a second close would register CloseUI for the back key twice.
        if (!popup.Active)
            return;

        popup.Close();
        SceneChanger.Instance.RemoveBackKeyEvent(close);
        SceneChanger.Instance.AddBackKeyEvent(CloseUI);
    }

    private void SetAmount(int amount)
    {
        resultSellCount = amount;
        ShowAmounts();
    }

    // Both popups that count one by one redraw alike, whichever is open.
    private void ShowAmounts()
    {
        string amount = $"{resultSellCount}/{maxItemCount}";
        itemSellPopup.amountText.Text = amount;
        // The cast comes before the multiplication, which could pass the range of an int: 50,000
        // pieces at 50,000 would be 2,500,000,000.
        itemSellPopup.ShowGain(Common.FormatText("UI_INVENTORY_SELL_GAIN", (long)itemPrice * resultSellCount));
        itemUsePopup.amountText.Text = amount;
        itemUsePopup.ShowGain("");
    }

    private void ShowRandomPieceAmount() =>
        randomPieceUsePopup.amountText.Text = $"{resultSellCount}/{itemGetCount}";

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
