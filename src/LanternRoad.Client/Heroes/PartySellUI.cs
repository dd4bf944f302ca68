using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Heroes;

/// <summary>
/// The bulk sale, over the hero screen: up to fifteen heroes chosen one by one or by tier, for soul stones and force. It
/// removes no hero itself. The server's reply takes the heroes from the roster, and then this screen redraws.
/// </summary>
public sealed partial class PartySellUI : Canvas
{
    /// <summary>The most heroes chosen at once.</summary>
    public const int MaxSelect = 15;

    public PartySellUI()
        : base(nameof(PartySellUI), CanvasOrder.Screen + 1)
        => Active = false;

    public static PartySellUI? Instance => Published<PartySellUI>.Value;

    /// <summary>The roster indexes of the chosen heroes, in the order chosen.</summary>
    public List<int> SelectIndex { get; } = [];

    private static PartyManager Party => PartyManager.Instance;

    public void PartySellUIOpen()
    {
        Active = true;
        ClearSelection();
        Start(FetchItemMode());
        ShowTabs();
        (upArrow.Active, downArrow.Active) = (false, GetInvenCount() > PositionsInView);
        RefreshCount();
        SceneChanger.Instance.AddBackKeyEvent(PartySellUIClose);
    }

    /// <summary>Also the back key's.</summary>
    public void PartySellUIClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(PartySellUIClose);
        TotalBuffIconManager.Instance?.UpdateAllList();
        Active = false;
    }

    /// <summary>A cell's tap: chooses the hero at a roster index, or lets it go. A sixteenth is refused without a word.</summary>
    public void OnClickInven(CharacterIcon? _select, int _index)
    {
        if (_select is null)
            return;

        if (SelectIndex.Remove(_index))
        {
            _select.SetPartyDeckSelect(false);
        }
        else if (SelectIndex.Count < MaxSelect)
        {
            SelectIndex.Add(_index);
            _select.SetPartyDeckSelect(true);
        }

        RefreshCount();
    }

    /// <summary>Chooses every listed hero of a tier who may be sold, up to the cap, or lets those of the tier go.</summary>
    public void CallGradeToggle(bool value, int _grade)
    {
        if (value)
        {
            for (int position = 0; position < GetInvenCount(); position++)
            {
                if (GetCharacterInfo(position) is not { } hero || hero.Grade != _grade)
                    continue;
                if (SelectIndex.Count >= MaxSelect)
                    break;

                int index = GetPartyInvenIndex(position);
                if (!IsKept(hero) && !SelectIndex.Contains(index))
                    SelectIndex.Add(index);
            }
        }
        else if (SelectIndex.Count > 0)
        {
            for (int position = 0; position < GetInvenCount(); position++)
            {
                if (GetCharacterInfo(position) is { } hero && hero.Grade == _grade)
                    SelectIndex.Remove(GetPartyInvenIndex(position));
            }
        }

        loopVerticalScroll.Refresh();
        RefreshCount();
    }

    public void OnClickReset()
    {
        ClearSelection();
        loopVerticalScroll.Refresh();
        RefreshCount();
    }

    /// <summary>Asks the server to sell the chosen heroes. The choice stands until the reply, which may be a refusal.</summary>
    public void OnClickSell()
    {
        var ids = SelectIndex.Select(Party.GetCharInfo).OfType<CharacterInfo>().Select(hero => hero.characterIndex).ToList();
        if (ids.Count == 0)
            return;

        Outbox.Send("REMHERO", CommaList.Join(ids));
    }

    /// <summary>Redraws after the server has sold heroes: the roster is shorter, so no index chosen still holds.</summary>
    public void DeletPartyUIRefresh()
    {
        ClearSelection();
        if (inventoryTabType == eInventoryTabType.All)
            loopVerticalScroll.Refresh(Party.CharacterInventory.Count);
        else
            Start(FetchItemMode());

        ShowTabs();
        RefreshCount();
    }

    /// <summary>Floats up what the sale paid: soul stones and force, or the force alone.</summary>
    public void VisibleBuyPopUpMessage(bool isBuy, double force, double soulstone)
    {
        FloatingNotice.Show(NoticePivot, SaleNotice(isBuy, Amount(force), Amount(soulstone)));
    }

    /// <summary>Whether a hero stands in a deck, the road's, the duel's or the cave's, or is away on patrol: none may be sold.</summary>
    public bool IsKept(CharacterInfo hero) =>
        hero.PartySlotIndex > 0 || InOtherDeck(hero.characterIndex) || dungeonSearchList.Contains(hero.characterIndex);

    /// <summary>Whether the duel's or the cave's deck holds a hero, which the sale cell marks as a deck's.</summary>
    public static bool InOtherDeck(int tableId) =>
        PvPManager.Instance.mySlot.Contains(tableId) || CaveManager.Instance.PartySlot.Contains(tableId);

    protected override void OnCreated()
    {
        Published<PartySellUI>.Value = this;
        Add(Build());
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        SceneChanger.Instance.RemoveBackKeyEvent(PartySellUIClose);
        loopVerticalScroll.Refill(0);
    }

    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(PartySellUIClose);

    private static string Amount(double value) => value < 1000 ? Invariant($"{value:0}") : Global.ToInfiniteString(value);

    private void ClearSelection()
    {
        SelectIndex.Clear();
        foreach (var toggle in GradeToggles)
            toggle.IsOn = false;
    }

    private void RefreshCount()
    {
        double force = 0, soulStones = 0;
        int[] prices = GD.Grade_Cost.Get("Character_Sell_Soulstone")?.Costs ?? [];
        foreach (int index in SelectIndex)
        {
            if (Party.GetCharInfo(index) is not { } hero)
                continue;

            force += Global.getForceInit(hero.lv);
            soulStones += prices.ElementAtOrDefault(hero.Grade);
        }

        SoulCountText.Text = Common.FormatText("UI_COUNT", Invariant($"{(long)soulStones}"));
        ForceCountText.Text = Global.ToInfiniteString(force);
        CountText.Text = Common.FormatText("UI_PARTY_SELL_ALL_SELECT_CHARACTER", SelectIndex.Count);
        sellButton.Interactable = SelectIndex.Count > 0;
    }
}
