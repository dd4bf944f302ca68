using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

/// <summary>A hero offered by a lobby's deck picker: the hero's position in the roster, and its table id.</summary>
public readonly record struct PartyListModel(int index, int tableIndex);

/// <summary>
/// The deck picker of the duel, cave and patrol lobbies: a strip of the roster's heroes that a lobby's rule lets through.
/// The deck itself is the lobby's; its cells read the lobby's deck by the list's name, and the lobby binds the buttons.
/// The close button and the back key both hide the picker and then raise <see cref="Dismissed"/>.
/// </summary>
public sealed partial class DeckPicker : Widget
{
    /// <summary>The cells that the strip shows at once; past that the right arrow hints at more.</summary>
    public const int CellsInView = 7;

    private readonly Func<CharacterInfo, bool> offers;
    private readonly bool arrowsFollowScroll;

    /// <param name="listName">The list's name, by which its cells know whose deck they show.</param>
    /// <param name="offers">The lobby's rule: whether a hero of the roster is listed.</param>
    /// <param name="arrowsFollowScroll">Whether the arrows follow the scroll, or only say at opening that more follow.</param>
    public DeckPicker(string listName, string titleKey, Func<CharacterInfo, bool> offers, bool arrowsFollowScroll)
        : base("objPopUpPartyDeck")
    {
        (this.offers, this.arrowsFollowScroll) = (offers, arrowsFollowScroll);
        Add(Build(listName, titleKey));
        partyLoopScroll.Scrolled += ArrowView;
        Active = false;
    }

    /// <summary>The close button or the back key has hidden the picker.</summary>
    public event Action? Dismissed;

    /// <summary>The heroes offered, in roster order.</summary>
    public List<PartyListModel> sortingInventory { get; } = [];

    /// <summary>Shows the picker over the lobby, and lists the heroes a frame later, once the roster is sorted.</summary>
    public void Open()
    {
        if (!Active)
            SceneChanger.Instance.AddBackKeyEvent(Dismiss);

        Active = true;
        PartyManager.Instance.CharacterInventorySort();
        Start(FetchItemMode());
    }

    public void Close()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(Dismiss);
        Active = false;
    }

    /// <summary>Redraws the cells in view, after the lobby's deck has changed.</summary>
    public void RefreshCells() => partyLoopScroll.Refresh();

    /// <summary>The position of the first hero offered who is not in the deck; -1 when every one is.</summary>
    public int NonUseItemIndex(IEnumerable<int> deck)
    {
        var used = deck.ToHashSet();
        return sortingInventory.FindIndex(model => !used.Contains(model.tableIndex));
    }

    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(Dismiss);

    private void Dismiss()
    {
        Close();
        Dismissed?.Invoke();
    }

    // Every owned hero that the rule lets through is listed: the rule alone decides, so no hero is lost to a count.
    private IEnumerable<Wait> FetchItemMode()
    {
        yield return Wait.NextFrame;
        sortingInventory.Clear();
        foreach (var (index, hero) in PartyManager.Instance.CharacterInventory.Index())
        {
            if (offers(hero))
                sortingInventory.Add(new PartyListModel(index, hero.characterIndex));
        }

        partyLoopScroll.Refill(sortingInventory.Count);
        noneText.Active = sortingInventory.Count == 0;
        arrowLeft.Active = false;
        arrowRight.Active = sortingInventory.Count > CellsInView;
    }

    private void ArrowView(Vector2 progress)
    {
        if (!arrowsFollowScroll || sortingInventory.Count <= CellsInView)
            return;

        ScrollHints.Show(arrowLeft, arrowRight, progress.X);
    }
}
