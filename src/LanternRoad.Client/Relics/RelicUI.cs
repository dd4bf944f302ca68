using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Modes;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Relics;

/// <summary>
/// The relic tab of the player panel: the relics owned, the eight slots of the relic deck and the chosen relic's detail.
/// It never changes the deck itself: it sends the request, and the server's reply moves the relic in the account's mirror,
/// which also brings its buffs in or out of force.
/// </summary>
public sealed partial class RelicUI : TogglePanelUI
{
    /// <summary>The deck slot that stands for none: no frame is shown.</summary>
    public const int NoSlot = 9;

    public RelicUI()
    {
        Add(Build());
        Active = false;
    }

    public enum eRelicInvenSortingType
    {
        All = 0,
    }

    public static RelicUI? Instance => Published<RelicUI>.Value;

    /// <summary>The position in <see cref="AccountManager.MyRelicList"/> of the relic chosen in the list.</summary>
    public int SelectIndex { get; private set; }

    /// <summary>The choice is a deck slot rather than a relic of the list.</summary>
    public bool isDeckSlotClick { get; private set; }

    /// <summary>The chosen deck slot, from 0.</summary>
    public int DeckSlotIndex { get; private set; }

    public eRelicInvenSortingType inventoryTabType { get; private set; } = eRelicInvenSortingType.All;

    /// <summary>The list positions that a filter lets through; the whole list needs none.</summary>
    public List<ReilcModel> sortingInventory { get; } = [];

    // The deck as the tab found it when it opened, so that closing can tell whether anything changed.
    private RelicItemData?[] beforeDeckRelicList = [];

    private RelicItem? selectInvenTran;

    private static AccountManager Account => AccountManager.Instance;

    /// <summary>The relic that the actions apply to: the chosen deck slot's, or the chosen list relic.</summary>
    public RelicItemData? ActedRelic => isDeckSlotClick
        ? Account.MyRelicDeck.ElementAtOrDefault(DeckSlotIndex)
        : Account.MyRelicList.ElementAtOrDefault(SelectIndex);

    public override void OnChangeValue(bool value)
    {
        if (value)
            OpenUI();
        else if (Active)
            UIClose();
    }

    public void OpenUI()
    {
        beforeDeckRelicList = [.. Account.MyRelicDeck];
        Active = true;
        OnClickUpgradeClose();
        SetInventory();
        SetDeck();
    }

    /// <summary>
    /// Hides the tab. True when the deck differs from what the tab found when it opened; the player panel then refreshes
    /// the buff bar as it closes.
    /// </summary>
    public bool UIClose()
    {
        bool changed = DeckChanged();
        beforeDeckRelicList = [.. Account.MyRelicDeck];
        if (changed && PlayerUI.Instance is { } panel)
            panel.isValueChanged = true;
        if (changed)
            TotalBuffIconManager.Instance?.SetNewBuffRedDot(TotalBuffIconManager.BuffIconType.Relic, true);
        TotalBuffIconManager.Instance?.UpdateAllList();

        Active = false;
        return changed;
    }

    /// <summary>
    /// Whether a relic came into the deck, left it, or rose or fell a level there, since the tab opened. A deck that was
    /// never looked at has not changed, and neither has a relic that the server merely named again.
    /// </summary>
    public bool DeckChanged() =>
        beforeDeckRelicList.Length == AccountManager.RelicSlots
        && !beforeDeckRelicList.Select(Look).SequenceEqual(Account.MyRelicDeck.Select(Look));

    public void SetInvenSearchType(int type)
    {
        inventoryTabType = (eRelicInvenSortingType)type;
        SetInventory();
    }

    public int GetRelicIndex(int cell) =>
        inventoryTabType == eRelicInvenSortingType.All ? cell : sortingInventory.ElementAtOrDefault(cell)?.index ?? -1;

    public int GetInvenCount() =>
        inventoryTabType == eRelicInvenSortingType.All ? Account.MyRelicList.Count : sortingInventory.Count;

    /// <summary>Chooses the relic at a position of the list.</summary>
    public void RelicDataClick(int index)
    {
        if (Account.MyRelicList.ElementAtOrDefault(index) is not { } relic)
            return;

        if (selectInvenTran is not null && index != SelectIndex)
            selectInvenTran.SelectVisible(false);
        if (isDeckSlotClick)
            SetDeckSelect(NoSlot);

        (isDeckSlotClick, SelectIndex) = (false, index);
        foreach (var cell in loopScrollView.Cells)
        {
            if (cell.index == index)
                Selected(cell);
        }

        InfoRefresh(relic.index, relic.slot > 0, relic.lv);
    }

    /// <summary>A list cell was tapped.</summary>
    public void Selected(RelicItem cell)
    {
        selectInvenTran = cell;
        cell.SelectVisible(true);
    }

    public void OnClickDeckSlot(int slot)
    {
        if (Account.MyRelicDeck.ElementAtOrDefault(slot) is not { } relic)
            return;

        if (!isDeckSlotClick)
            selectInvenTran?.SelectVisible(false);

        (isDeckSlotClick, DeckSlotIndex) = (true, slot);
        InfoRefresh(relic.index, true, relic.lv);
        SetDeckSelect(slot);
    }

    public void OnClickRelicAttach()
    {
        if (isDeckSlotClick || Account.MyRelicList.ElementAtOrDefault(SelectIndex) is not { } relic)
            return;

        int slot = Array.FindIndex([.. Account.MyRelicDeck], held => held is null);
        if (slot < 0)
        {
            MailMessagePopUpUI.Instance?.PopUpItemMessage(99997, "");
            return;
        }

        SendSlot(relic.index, slot + 1);
    }

    public void OnClickRelicDetach()
    {
        if (ActedRelic is not { slot: > 0 } relic)
        {
            MailMessagePopUpUI.Instance?.PopUpItemMessage(99998, "");
            return;
        }

        SendSlot(relic.index, 0);
    }

    /// <summary>Empties the deck and fills it again: the relics of the strongest hero's clan first, then the finest.</summary>
    public void OnClickAutoRelicAttach()
    {
        foreach (var relic in Account.MyRelicDeck.OfType<RelicItemData>().OrderBy(relic => relic.slot))
            SendSlot(relic.index, 0);

        foreach (var (k, relic) in ChooseAutoRelics(Account.MyRelicList, PartyManager.Instance.CharacterDecks).Index())
            SendSlot(relic.index, k + 1);
    }

    /// <summary>The eight relics, at most, that the automatic attach puts in the deck, in the order of their slots.</summary>
    public static List<RelicItemData> ChooseAutoRelics(IReadOnlyList<RelicItemData> owned, IReadOnlyList<CharacterInfo?> heroDeck)
    {
        if (owned.Count <= AccountManager.RelicSlots)
            return [.. owned];

        // The highest level leads; of two alike, the later seat.
        var leader = heroDeck.OfType<CharacterInfo>().Aggregate((CharacterInfo?)null, (best, hero) => best is null || hero.lv >= best.lv ? hero : best);
        int union = leader is null ? 0 : GD.Character.Get(leader.characterIndex)?.union ?? 0;
        int relicUnion = union switch
        {
            1 => 3,
            2 => 4,
            3 => 5,
            _ => 6,
        };

        var chosen = owned.Where(relic => GD.Relic.Get(relic.index)?.Union_Type == relicUnion).Take(AccountManager.RelicSlots).ToList();
        chosen.AddRange(owned.Except(chosen).OrderByDescending(relic => GD.Relic.Get(relic.index)?.Relic_Grade ?? 0)
            .Take(AccountManager.RelicSlots - chosen.Count));
        return chosen;
    }

    /// <summary>Draws the eight deck slots from the account's deck.</summary>
    public void SetDeck()
    {
        foreach (var (n, slot) in deckSlots.Index())
            slot.Show(Account.MyRelicDeck[n]);
    }

    /// <summary>Fills the cells in view again and renews the choice, after the server has answered for a relic.</summary>
    public void RefreshInventory()
    {
        loopScrollView.Refresh();
        if (isDeckSlotClick)
            OnClickDeckSlot(DeckSlotIndex);
        else
            RelicDataClick(SelectIndex);
    }

    /// <summary>Shows the frame of one deck slot, or with any other number none.</summary>
    public void SetDeckSelect(int slot)
    {
        foreach (var (n, deckSlot) in deckSlots.Index())
            deckSlot.Select.Active = n == slot;
    }

    /// <summary>What the server said of a relic, as the tab shows it; the mirror has already taken it.</summary>
    public void OnRelicReply(RelicItemData relic)
    {
        RefreshInventory();
        SetDeck();
        if (isUpgrade)
        {
            isUpgrade = false;
            return;
        }

        int position = Account.MyRelicList.FindIndex(owned => owned.index == relic.index);
        if (relic.lv == 0 && position >= 0 && beforeResetRelicLevel > 0)
            OnCompleteResetRelic();
        else if (relic.slot < 1)
            RelicDataClick(position);
        else
            RelicDataClick(SelectIndex);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var over = GetAbove<Canvas>() as Widget ?? this;
        foreach (var popup in popups)
            over.Add(popup);
    }

    protected override void OnShown()
    {
        base.OnShown();
        Published<RelicUI>.Value = this;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        HidePopups();
        loopScrollView.Refill(0);
        foreach (var slot in deckSlots)
            slot.Show(null);
        (ImgInfoIcon.Art, ImgUpgradeIcon.Art) = (null, null);
        if (Published<RelicUI>.Value == this)
            Published<RelicUI>.Value = null;
    }

    private static (int Index, int Level)? Look(RelicItemData? relic) => relic is null ? null : (relic.index, relic.lv);

    private static void SendSlot(int relic, int slot) => ConnectServer.Write("RELICSLOT", Invariant($"{relic}"), Invariant($"{slot}"));

    // Those in the deck by slot, then the highest level and the finest grade; the order holds until the tab opens again.
    private void SetInventory()
    {
        objRelicMain.Active = true;
        ShowWhetherEmpty();
        Account.MyRelicList.Sort(InventoryOrder);
        sortingInventory.Clear();
        loopScrollView.Refill(GetInvenCount());
        ShowOwnedCount();
        ResetDeckSelect();
    }

    private static int InventoryOrder(RelicItemData a, RelicItemData b)
    {
        bool aInDeck = a.slot != 0, bInDeck = b.slot != 0;
        if (aInDeck != bInDeck)
            return aInDeck ? -1 : 1;
        if (aInDeck)
            return a.slot.CompareTo(b.slot);

        return a.lv != b.lv ? b.lv.CompareTo(a.lv) : Grade(b).CompareTo(Grade(a));

        static int Grade(RelicItemData relic) => GD.Relic.Get(relic.index)?.Relic_Grade ?? 0;
    }

    private void ShowOwnedCount() => ownedCount.Text = Invariant($"{Account.MyRelicList.Count} / {GD.Relic.data.Count}");

    private void ResetDeckSelect()
    {
        if (Account.MyRelicList.Count > 0)
        {
            RelicDataClick(0);
            SetDeckSelect(NoSlot);
            return;
        }

        int slot = Array.FindIndex([.. Account.MyRelicDeck], relic => relic is { index: not 0 });
        if (slot >= 0)
            OnClickDeckSlot(slot);
    }

    /// <summary>A position of the relic list, where a filter is at work.</summary>
    public sealed record ReilcModel(int index);
}
