/*
 * Builds the cave lobby's widget tree, which the rest of the class then fills and redraws. Build
 * runs once, from OnCreated: it makes the icons and the deck picker, wires the clicks, and sets
 * the floor list beside a column of next floor, party and entry button. The labels exist from
 * construction, but the icons, restrictObj, the picker and closeBtn exist only after Build, so
 * code that touches them must run later. Redraws change text and visibility on these same widgets,
 * while the floor rows are made anew inside m_RootTransform.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Heroes;

namespace LanternRoad.Client.Modes;

public sealed partial class CaveMainUI
{
    private const float ListWidth = 452;
    private const float IconSize = 84;
    /// <summary>
    /// SetInfoEnemyDeck walks the icons, not the floor's enemies. A floor with three enemies hides
    /// the last two icons; a sixth enemy would be neither drawn nor counted in the power shown.
    /// </summary>
    private const int EnemySlots = 5;

    private static readonly TextStyle Figure = Theme.Strong with { Size = 16, Color = Theme.Lacquer };

    public Label startCountText { get; } = new Label("", Theme.Strong, Anchor.Left).OnOneLine();
    public Label m_Record { get; } = new Label("", Figure, Anchor.Right).OnOneLine();
    public Label enemyPowerText { get; } = new Label("", Figure, Anchor.Right).OnOneLine();
    public Label myPowerText { get; } = new Label("", Figure, Anchor.Right).OnOneLine();
    public Label nextFloorText { get; } = new Label("", Theme.Heading, Anchor.Left).OnOneLine();

    public ScrollView dungeonListScroll { get; } = new();
    public Column m_RootTransform { get; } = new(8);

    /// <summary>Free entries are left today.</summary>
    public Widget m_Notice { get; } = HudArt.Dot().At(Anchor.TopRight, -8, -8);

    /// <summary>Which clan the next floor bars: its mark, in one of four by union, and a line that names it.</summary>
    public Widget restrictObj { get; private set; } = null!;
    /// <summary>
    /// The position in the array is the union number, so union 2 lights the third picture. All
    /// start hidden, and RestrictedUnionSetting shows the one whose position equals the barred
    /// union.
    /// </summary>
    public Widget[] restrictedUnion { get; } =
        [.. Enumerable.Range(0, Clans.Count).Select(union => new Picture(Clans.Mark(union)).Sized(30, 30).Hidden())];
    public Label restrictText { get; } = new Label("", Theme.Strong with { Size = 16, Color = Theme.Lacquer }, Anchor.Left).OnOneLine();

    public CharacterIcon[] enemyCharacterIcons { get; private set; } = [];

    /// <summary>The seats of the cave party.</summary>
    public CharacterIcon[] myCharacterIcons { get; private set; } = [];

    public Button closeBtn { get; private set; } = null!;
    public Button battleStartBtn { get; } = Button.Primary("UI_CAVE_ENTER").Named(nameof(battleStartBtn));

    /// <summary>The deck picker, with the cave's rule: nobody of the clan that the next floor bars.</summary>
    public DeckPicker objPopUpPartyDeck { get; private set; } = null!;

    // The icons find their pictures in the scene, so the lobby is built once it is there.
    private Widget Build()
    {
        // Both arrays must be filled before the panels below are composed, because NextFloorPanel
        // and Dock add whatever the arrays hold at that moment; the empty defaults would leave the
        // rows without icons.
        enemyCharacterIcons = [.. Enumerable.Range(0, EnemySlots).Select(_ => new CharacterIcon(IconSize))];
        myCharacterIcons = [.. Enumerable.Range(0, Global.PartyMaxCount).Select(_ => new CharacterIcon(IconSize))];
        objPopUpPartyDeck = new DeckPicker(CharacterIcon.CaveMyList, "UI_CAVE_DECK_TITLE", Admits, arrowsFollowScroll: false);
        objPopUpPartyDeck.QuickSetBtn.Clicked += OnClick_QuickSet;
        objPopUpPartyDeck.changeMyTeamBtn.Clicked += OnClick_ClosePartyDeck;
        objPopUpPartyDeck.Dismissed += OnClickPopUpClose;
        battleStartBtn.Clicked += OnClickBattleStart;
        // The badge is a child of the button, and OnFrame switches it on and off from the goods
        // alarm.
        battleStartBtn.Add(m_Notice);
        dungeonListScroll.Add(m_RootTransform.Padded(new Insets(0, 0, 14, 0)));

        // The list keeps a fixed width and the right-hand column takes the rest. The empty growing
        // widget in that column uses up the spare height, which keeps the footer at the bottom.
        var window = new Window("UI_HOME_TOWER", UIClose)
        {
            new Row(Theme.WideGap) { Floors().Sized(ListWidth), new Column(Theme.Gap) { NextFloorPanel(), Dock(), new Widget().Growing(), Footer() }.Growing() }.Growing(),
        };
        // The `!` relies on the window having a close button, which is expected here because it
        // was given UIClose as its handler.
        closeBtn = window.CloseButton!.Named(nameof(closeBtn));
        return new Widget("CaveScreen") { window, objPopUpPartyDeck };
    }

    private Widget Floors() => new Column(Theme.SmallGap)
    {
        Header("UI_CAVE_FLOORS", m_Record),
        dungeonListScroll.Growing(),
    };

    private Widget NextFloorPanel()
    {
        // Mark and text share one row, so switching restrictObj off hides both when the floor bars
        // nobody. The pictures share one 30 by 30 box, since only one shows at a time.
        restrictObj = new Row(Theme.SmallGap) { new Widget { restrictedUnion }.Sized(30, 30), restrictText }.Sized(height: 30);
        var floor = new Column(Theme.SmallGap)
        {
            new Row(Theme.Gap) { nextFloorText, new Widget().Growing(), restrictObj }.Sized(height: 32),
            new Row(Theme.Gap) { Label.For("UI_CAVE_ENEMIES", Theme.Caption).OnOneLine(), new Widget().Growing(), enemyPowerText }.Sized(height: 22),
            new Row(10, justify: 0.5f) { enemyCharacterIcons }.Sized(height: IconSize),
        };
        return Panel(new Row(Theme.Gap) { new Picture("Home/tower").Sized(96, 140), floor.Growing() });
    }

    private Widget Dock()
    {
        return Panel(
            Header("UI_CAVE_DECK", myPowerText),
            new Widget { new Row(12, justify: 0.5f) { myCharacterIcons } }.Skinned(Host.Content.Get<Art>("Heroes/tray")).Padded(new Insets(12, 10)),
            Label.For("UI_CAVE_DECK_HINT", Theme.Caption, Anchor.Center).OnOneLine());
    }

    private Widget Footer() => new Row(Theme.Gap)
    {
        new Column(2)
        {
            startCountText.Sized(height: 24),
            Label.For("UI_CAVE_ENTRY_HINT", Theme.Caption).OnOneLine().Sized(height: 20),
        }.Growing(),
        battleStartBtn.Sized(240, Theme.ControlHeight),
    }.Sized(height: Theme.ControlHeight);

    /// <summary>
    /// The thin rule between heading and figure grows to fill the width left over. The figure is
    /// the caller's own label, so text set on it later appears here.
    /// </summary>
    private static Widget Header(string key, Label figure) => new Row(Theme.Gap)
    {
        Label.For(key, Theme.Heading).OnOneLine(),
        new Widget { Fill = Theme.Tan, Height = 1.2f }.Growing(),
        figure,
    }.Sized(height: 28);

    /// <summary>
    /// Stacks the parts in the order given, inside one padded card.
    /// </summary>
    private static Widget Panel(params Widget[] parts)
    {
        var column = new Column(Theme.SmallGap);
        foreach (var part in parts)
            column.Add(part);
        return new Widget { column.Padded(new Insets(16, 10)) }.Skinned("card");
    }
}
