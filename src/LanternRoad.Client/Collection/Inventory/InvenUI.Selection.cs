/*
 * Fills the selection panel from one stack and brings lists and cells up to date after the
 * server's replies. SetSelectItemInfo records the stack in the field selected, which the use and
 * sell handlers act on, and works out texts and buttons from the goods' table row and id range.
 * UpdateSpendList and UpdatePieceList rebuild a list and let Refill reuse the existing cells,
 * while HardUpdatePiece destroys the piece cells and makes new ones. Each refresh ends by choosing
 * a stack again and recounting the empty places.
 */
using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;

namespace LanternRoad.Client.Collection;

public sealed partial class InvenUI
{
    private const string None = "-";

    /// <summary>Fills the panel with a stack and marks its cell; with none the panel is blank and offers nothing.</summary>
    public void SetSelectItemInfo(GoodsInfo? goods)
    {
        // Stacks are matched by id, not by reference, because the lists hold copies that are
        // replaced on each refresh.
        foreach (var cell in allItemList)
            cell.SetActiveSelect(goods is not null && cell.itemData?.goods_idx == goods.goods_idx);

        // This is set before the early return, so that clearing the panel also leaves the use and
        // sell handlers with nothing to act on.
        selected = goods;
        (details.Active, nothingChosen.Active) = (goods is not null, goods is null);
        if (goods is null)
        {
            selectItemData.Active = false;
            foreach (var text in (Label[])[selectItemName, selectItemCount, selectItemDesc, selectItemGetPosition, selectItemSellPrice])
                text.Text = None;
            SetActiveUseButton(false);
            SetActiveSellButton(false);
            return;
        }

        selectItemData.Active = true;
        string description = "";
        int[] locations = [];
        int index = goods.goods_idx;
        // A good that can't be sold shows no price line, rather than a bare dash under its count.
        selectItemSellPrice.Text = "";
        var item = GD.Types.Get(index);
        // Goods without a row get their use button from the piece branches further down.
        if (item is not null)
            SetActiveUseButton(item.Use_Type == 1);

        // The sell button is not touched in this branch. It relies on the blank selection that
        // SetInvenTab makes first, which hides the button.
        if (item is { Inventory_Type: 0 or 2 or 3 })
        {
            selectItemName.Text = Common.GetText(item.Name);
            description = item.Description;
            locations = item.Get_Location;
        }
        else if (item is null || item.Inventory_Type == 1)
        {
            if (item is null)
            {
                // Hero pieces normally come this way, having no row in GD.Types, and can be sold.
                // Pet pieces offer neither button.
                SetActiveSellButton(!IsPetPiece(index));
                if (IsPetPiece(index))
                    SetActiveUseButton(false);
            }

            // Scraps override the row's Use_Type: they can be used and not sold, whatever the
            // table says.
            if (IsScrap(index) && item is not null)
            {
                selectItemName.Text = Common.GetText(item.Name);
                locations = item.Get_Location;
                SetActiveUseButton(true);
                SetActiveSellButton(false);
                description = item.Description;
            }
            else if (!IsHeroPiece(index))
            {
                var pet = GD.Pet.Get(index);
                selectItemName.Text = PiecesName(pet?.Name);
                selectItemSellPrice.Text = Price(0);
                locations = pet?.Get_Location ?? [];
                SetActiveUseButton(false);
            }
            else
            {
                var hero = GD.Character.Get(index);
                selectItemName.Text = PiecesName(hero?.Name);
                selectItemSellPrice.Text = Price(GradeCost("Character_Sell_Piece_Soulstone", hero?.grade ?? 0));
                locations = hero?.Get_Location ?? [];
                // The button shows for a hero not yet owned even when the pieces are too few; the
                // popup then displays the shortfall and disables its own button.
                SetActiveUseButton(!IsOwned(index));
            }
        }

        // A location of 0 is an empty entry. For [0, 12] the panel lists the text of
        // LOCATION_INDEX_12 alone, and for [0, 0] or an empty array it shows the dash.
        selectItemGetPosition.Text = locations.Any(id => id != 0)
            ? string.Join("<br>", locations.Where(id => id != 0).Select(id => " - " + Common.GetText(string.Create(CultureInfo.InvariantCulture, $"LOCATION_INDEX_{id}"))))
            : None;
        selectItemCount.Text = CountText(goods.count);
        selectItemDesc.Text = IsHeroPiece(index)
            ? Common.FormatText("LOCATION_DESCRIPTION_GET_CHARATER", PiecesToMake(index))
            : description.Length == 0 ? None : Common.GetText(description);
        selectItemSellPrice.Active = selectItemSellPrice.Text.Length > 0;
        selectItemData.SetItem(goods);
        selectItemData.SetActiveSelect(false);
    }

    public void SetActiveUseButton(bool active) => useButtonObj.Active = active;

    public void SetActiveSellButton(bool active) => sellButtonObj.Active = active;

    /// <summary>After boxes are opened: their cells show the new counts, and an emptied stack goes.</summary>
    public void UpdateSpendList()
    {
        // Unlike BuildList, this keeps stacks whose count is 0, because Refill needs to see them
        // to hide their cells.
        spendItemList = [.. Account.goodsInventory.Values.Where(stack => GD.Types.Get(stack.goods_idx)?.Inventory_Type == 0).Select(Copy)];
        Refill(spendItemList, keepFrom: 1);
    }

    /// <summary>After a hero is made or pieces are sold.</summary>
    public void UpdatePieceList()
    {
        pieceItemList = [.. Scraps(), .. Account.goodsInventory.Values.Where(stack => IsHeroPiece(stack.goods_idx)).Select(Copy)];
        Refill(pieceItemList, keepFrom: 1);
    }

    /// <summary>After tale scraps are pieced together, the piece tab is made again in its opening order.</summary>
    public void HardUpdatePiece()
    {
        // ToList takes a copy first, since the loop removes from the list it would otherwise be
        // walking.
        foreach (var cell in allItemList.Where(cell => cell.itemData is { } goods && (IsScrap(goods.goods_idx) || IsHeroPiece(goods.goods_idx))).ToList())
        {
            cell.Destroy();
            allItemList.Remove(cell);
        }

        pieceItemList = BuildPieceList();
        MakeCells(pieceItemList, pieceScrollContent);
        SetSelectItemInfo(pieceItemList.FirstOrDefault());
        // The list just rebuilt may not be that of the open tab, so the empty text and the places
        // go by curTab.
        emptyText.Active = ListOf(curTab).Count == 0;
        ShowSlots(curTab);
    }

    private void Refill(List<GoodsInfo> list, int keepFrom)
    {
        foreach (var goods in list)
        {
            // A stack that has no cell yet is skipped; it gets one when cells are next made.
            if (allItemList.FirstOrDefault(cell => cell.itemData?.goods_idx == goods.goods_idx) is not { } cell)
                continue;

            cell.Active = goods.count >= keepFrom;
            if (cell.Active)
                cell.SetItem(goods);
        }

        // When all stacks are spent this passes null, which blanks the panel.
        SetSelectItemInfo(list.FirstOrDefault(goods => goods.count > 0));
        emptyText.Active = ListOf(curTab).All(goods => goods.count <= 0);
        ShowSlots(curTab);
    }

    private static string PiecesName(string? nameKey) => $"{Common.GetText(nameKey ?? "")} {Common.GetText("UI_PET_ESSENCE")}";

    private static string Price(int stones) => $"{Common.GetText("UI_INVENTORY_SELL_ITEM")}: {stones}";

    private static string CountText(int count) => $"{Common.GetText("UI_INVENTORY_ITEM_AMOUNT")}: {count}";
}
