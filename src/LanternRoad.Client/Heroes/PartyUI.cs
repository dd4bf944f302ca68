using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Pets;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

/// <summary>
/// The hero screen: the roster by clan, the five seats of the deck, and the growth of one selected hero. It keeps no
/// hero of its own. Every redraw reads the roster and the deck, which only the server's replies change.
/// </summary>
public sealed partial class PartyUI : Canvas
{
    /// <summary>Stands for no slot and no index.</summary>
    public const int None = int.MaxValue;

    public PartyUI()
        : base(nameof(PartyUI), CanvasOrder.Screen)
        => Active = false;

    public static PartyUI? Instance => Published<PartyUI>.Value;

    /// <summary>The selection is a deck slot, rather than a hero of the list.</summary>
    public bool isDeck { get; private set; } = true;

    /// <summary>The selected deck slot from 0, or <see cref="None"/>.</summary>
    public int DeckSelectIndex { get; private set; } = None;

    /// <summary>The selected roster index, or <see cref="None"/>.</summary>
    public int SelectIndex { get; private set; } = None;

    /// <summary>A hero request is on its way, and the buttons that would send another wait for its answer.</summary>
    public bool isNetworking;

    /// <summary>The highest level of the level table, where the level costs stop adding.</summary>
    public int CHARACTER_MAX_LEVEL { get; private set; }

    /// <summary>The selected hero: the deck slot's when the selection is the deck, else the roster's. Null for none.</summary>
    public CharacterInfo? SelectedHero => isDeck
        ? DeckSelectIndex is >= 0 and < Global.PartyMaxCount ? Party.CharacterDecks[DeckSelectIndex] : null
        : Party.CharacterInventory.Count > 0 && SelectIndex != None ? Party.GetCharInfo(SelectIndex) : null;

    // The lesson that the screen begins for a player whose new hero is not yet in the party.
    private const int PartyLesson = 135;

    private static PartyManager Party => PartyManager.Instance;

    private static TutorialUI_New? Tutorial => GameManager.Instance?.tutorialNewUI;

    /// <summary>Refused while the pet book plays a new pet's or a grade's effect over the scene.</summary>
    public void PartyUIOpen()
    {
        if (PetDoGamUI.Book is { isPlayingGetAnimation: true } or { isPlayingEnhanceAnimation: true })
            return;

        newPetAlram.Active = GoodsManager.Instance?.newPetUpgradeCheck == true;
        Active = true;
        HidePopups();
        CloseBuffState();
        Party.CharacterInventorySort();
        Start(FetchItemMode());
        SetDeck();
        ShowTabs();
        (upArrow.Active, downArrow.Active) = (false, PositionCount > PositionsInView);
        SceneChanger.Instance.AddBackKeyEvent(PartyUIClose);
        if (!AccountManager.Instance.userTutorialStep.Contains((int)GT.TutorialStep.Add_Character_Deck))
            Tutorial?.SetTutorial(PartyLesson);
    }

    /// <summary>Also the back key's. The popups over the screen close with it.</summary>
    public void PartyUIClose()
    {
        GoodsManager.Instance?.newCharacterCheck = false;
        SeeAllHeroes();
        SceneChanger.Instance.RemoveBackKeyEvent(PartyUIClose);
        Active = false;
        TotalBuffIconManager.Instance?.UpdateAllList();
        if (Tutorial is { isTutorial: true } tutorial)
            tutorial.NextTutorial();
    }

    /// <summary>Redraws after the server has saved a hero: the selection, the list and the open popup.</summary>
    public void PartyUIRefresh()
    {
        ReselectDeck();
        if (!isDeck)
        {
            if (inventoryTabType == eInventoryTabType.All && SelectIndex != None && SelectIndex >= Party.CharacterInventory.Count)
                SelectIndex = Party.CharacterInventory.Count - 1;
            SetCharInfo(SelectIndex);
        }

        loopVerticalScroll.Refresh();
        PopupRefresh();
    }

    // Built once it is in the scene, where the stats panel finds its icons.
    protected override void OnCreated()
    {
        Published<PartyUI>.Value = this;
        SeeAllHeroes();
        Add(Build());
    }

    protected override void OnShown()
    {
        base.OnShown();
        CHARACTER_MAX_LEVEL = GD.Character_Level.data.Keys.DefaultIfEmpty(0).Max();
    }

    protected override void OnHidden()
    {
        base.OnHidden();

        // Whatever hides the screen, the back key must not be left holding its close.
        SceneChanger.Instance.RemoveBackKeyEvent(PartyUIClose);
        isNetworking = false;
        OnScreenHidden();
    }

    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(PartyUIClose);

    // The right-hand half of the screen, the hero's growth, fills these.

    /// <summary>Fills the right-hand area of the window, once, while the screen is built.</summary>
    partial void BuildStatsPanel(Widget area);

    /// <summary>Adds the growth popups over the screen, once, after it is built.</summary>
    partial void BuildPopups(Widget screen);

    /// <summary>Shows the roster's hero at an index in the stats panel.</summary>
    partial void SetCharInfo(int index);

    /// <summary>Shows a deck slot's hero, from 0, in the stats panel.</summary>
    partial void SetDeckCharInfo(int index);

    /// <summary>Closes the hero's detail popup, when it is open.</summary>
    partial void OnDetailClose();

    /// <summary>Hides every growth popup: level-up, tier-up, over-tier, level reset and tier-up result.</summary>
    partial void HidePopups();

    /// <summary>Hides the popups that act on one hero, when another is selected: level-up, tier-up and over-tier.</summary>
    partial void HideHeroPopups();

    /// <summary>Redraws the growth popup that is open, after a hero was saved.</summary>
    partial void PopupRefresh();

    /// <summary>The screen has been hidden: the list lets go of its cells, and the stats panel of its portrait.</summary>
    partial void OnScreenHidden();
}
