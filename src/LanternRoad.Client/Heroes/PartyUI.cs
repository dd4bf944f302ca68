using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

/// <summary>The hero screen: the roster at the left, the chosen hero at the right, and its popups over both.</summary>
public sealed partial class PartyUI : Component
{
    private readonly Column roster = new(Theme.SmallGap);

    public static PartyUI? Instance => Published<PartyUI>.Value.OrNull();

    public bool isDeck { get; set; }
    public int DeckSelectIndex { get; set; }
    public int SelectIndex { get; set; }

    /// <summary>A held level-up waits for its answer.</summary>
    public bool isNetworking { get; set; }

    public int CHARACTER_MAX_LEVEL { get; private set; }

    public Button closeButton => window.CloseButton!;
    public Button btnAttachDeck { get; } = Button.Secondary("UI_PARTY_ATTACH_DECK").Named("btnAttachDeck");
    public Button btnDetachDeck { get; } = Button.Secondary("UI_PARTY_DETACH_DECK").Named("btnDetachDeck");

    private Window window = null!;

    private static PartyManager Party => PartyManager.Instance;

    /// <summary>The hero that the right-hand side shows, from the deck or from the roster.</summary>
    public CharacterInfo? SelectedHero => isDeck ? Party.CharacterDecks[DeckSelectIndex] : Party.GetCharInfo(SelectIndex);

    /// <summary>The hidden screen, for the game scene to hold.</summary>
    public static Node NewScreen() => new Canvas("PartyUI", CanvasOrder.Reward - 10) { new PartyUI() }.Hidden();

    public static void Open() => Instance?.Node.Active = true;

    public void PartyUIClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(PartyUIClose);
        HidePopups();
        isNetworking = false;
        Node.Active = false;
    }

    /// <summary>Redraws the chosen hero, and whichever popup shows it.</summary>
    public void PartyUIRefresh()
    {
        ShowRoster();
        if (isDeck)
            SetDeckCharInfo(DeckSelectIndex);
        else
            SetCharInfo(SelectIndex);
        PopupRefresh();
    }

    public void SetDeck()
    {
    }


    protected override void OnShown()
    {
        CHARACTER_MAX_LEVEL = Global.CharacterMaxLevel;
        Party.CharacterInventorySort();
        (isDeck, SelectIndex) = (false, 0);
        HidePopups();
        SceneChanger.Instance.AddBackKeyEvent(PartyUIClose);
        PartyUIRefresh();
    }

    protected override void OnCreated()
    {
        Published<PartyUI>.Value = this;
        var stats = new Widget().Growing();
        window = new Window("UI_HUD_HEROES", PartyUIClose)
        {
            new Row(Theme.WideGap)
            {
                new ScrollView { roster }.Sized(width: 300),
                stats,
            }.Growing(),
        };
        Node.Add(window);
        BuildStatsPanel(stats);
        BuildPopups(Node.Add(new Widget("Popups")));
    }

    private void ShowRoster()
    {
        roster.DestroyChildren();
        foreach (var (i, hero) in Party.CharacterInventory.Index())
        {
            int index = i;
            roster.Add(Button.Secondary(GD.Character.Get(hero.characterIndex)?.Name ?? "", () => Select(index)).Sized(280, Theme.ControlHeight));
        }
    }

    private void Select(int index)
    {
        (isDeck, SelectIndex) = (false, index);
        HidePopups();
        SetCharInfo(index);
    }

    partial void BuildStatsPanel(Widget area);

    partial void BuildPopups(Widget screen);

    partial void SetCharInfo(int index);

    partial void SetDeckCharInfo(int index);

    partial void OnDetailClose();

    partial void HidePopups();

    partial void PopupRefresh();
}
