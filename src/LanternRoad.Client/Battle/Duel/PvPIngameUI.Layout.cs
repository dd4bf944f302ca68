/*
 * Builds the duel overlay's widgets, once and all in the constructor: names, clock, skip button,
 * start banner and the two result faces. The other half of the class only fills, shows and hides
 * them. Slot 0 of each array belongs to the winning face and slot 1 to the losing one; both get
 * the same texts, and the result decides which face is seen.
 */
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

public sealed partial class PvPIngameUI
{
    private const float NameWidth = 400;

    private static readonly TextStyle NameStyle = Theme.OnScenery with { Size = 26 };

    private readonly Button skipButton;

    public PvPIngameUI()
        : base("PvPIngameUI", CanvasOrder.Screen)
    {
        // Hidden until UIOpen, which also starts the banner.
        Active = false;
        skipButton = Button.Secondary("UI_PVP_SKIP", OnClick_Skip).Named("Skip").Sized(180, Theme.ControlHeight);
        battleStartBG = new Widget { Label.For("UI_PVP_FIGHT_BANNER", Theme.Title with { Size = 40 }, Anchor.Center).OnOneLine() }
            .Skinned(HudArt.Get("duel-ribbon")).Padded(new Insets(120, 14, 120, 34)).Sized(620, 124).At(Anchor.Center, y: -70)
            .Hidden();

        // The last argument is the face's slot. Face reads the label arrays, which exist by now
        // because initializers run before this body, and fills buttons and RankTrays, whose slots
        // are null until both calls are done.
        winResult = Face("UI_PVP_RESULT_WIN", "UI_PVP_RESULT_WIN_MESSAGE", "duel-victory", 0);
        loseResult = Face("UI_PVP_RESULT_LOSE", "UI_PVP_RESULT_LOSE_MESSAGE", "duel-defeat", 1);
        // One veil serves both faces: it dims the road and catches the pointer, so the faces give
        // up their own fill and catching. PvPResultOpen shows it and UIClose hides it.
        battleResultMain = new Widget("Result") { winResult, loseResult }.Hidden();
        (battleResultMain.Fill, battleResultMain.CatchesPointer) = (Theme.Veil, true);

        Add([Names(), Clock(), skipButton.At(Anchor.BottomRight, 24, 22), battleStartBG, battleResultMain]);
    }

    public Widget battleStartBG { get; }
    /// <summary>
    /// Right-aligned, and the enemy's name left-aligned, so that both lean towards the crest
    /// between them.
    /// </summary>
    public Label myName { get; } = new("", NameStyle, Anchor.Right) { Wraps = false };
    public Label enemyName { get; } = new("", NameStyle, Anchor.Left) { Wraps = false };
    public Label TimeText { get; } = new("", Theme.OnDark with { Size = 22 }, Anchor.Center) { Wraps = false };
    public Widget battleResultMain { get; }
    public Window winResult { get; }
    public Window loseResult { get; }

    /// <summary>One of each on either face.</summary>
    public Label[] rankingResultText { get; } = [ResultLine(), ResultLine()];
    public Label[] scoreResultText { get; } = [ResultLine(), ResultLine()];
    public Button[] buttons { get; } = new Button[2];

    // Until the first ranking there is no rank or rating to tell of.
    private Widget[] RankTrays { get; } = new Widget[2];

    /// <summary>
    /// A new label for each slot, as the two faces are separate trees. It must be static, since
    /// property initializers can't call instance methods.
    /// </summary>
    private static Label ResultLine() => new("", Theme.OnDark with { Size = 20 }, Anchor.Center) { Wraps = false };

    // Each side's name over a stripe of its colour, to either side of the crest.
    private Widget Names() => new Row(Theme.Gap, justify: 0.5f)
    {
        Side(myName, Theme.Teal).Sized(NameWidth, 72),
        new Picture(HudArt.Get("duel-crest")).Sized(88, 88),
        Side(enemyName, Theme.Lacquer).Sized(NameWidth, 72),
    }.At(Anchor.AlongTop, y: 10);

    /// <summary>
    /// The stripe borrows the name's own alignment, so it too sits at the crest's side. At 340 of
    /// the 400 units, it leaves 60 free at the outer end.
    /// </summary>
    private static Widget Side(Label name, Color colour) => new Column(Theme.SmallGap, justify: 0.5f)
    {
        name,
        new Widget { Fill = colour }.Sized(NameWidth - 60, 5).At(name.Align),
    };

    /// <summary>
    /// The pill's size is fixed and the text grows into what the hourglass leaves, so the clock
    /// keeps its width as the digits change.
    /// </summary>
    private Widget Clock() => new Row(Theme.SmallGap) { new Picture(HudArt.Get("hourglass")), TimeText.Growing() }
        .Padded(new Insets(16, 0, 12, 0)).Skinned(HudArt.Get("pill")).Sized(136, 38).At(Anchor.Top, y: 102);

    private Window Face(string titleKey, string messageKey, string art, int side)
    {
        // Either face's button runs UIClose, which calls battleEndAction and then hides the
        // overlay with both faces.
        buttons[side] = Button.Primary("COMFIRM", UIClose).Sized(220, Theme.ControlHeight);
        // Kept in RankTrays so that PvPResultOpen can hide the whole tray, skin included, while
        // its rank text is empty.
        RankTrays[side] = new Column(Theme.SmallGap) { rankingResultText[side], scoreResultText[side] }
            .Skinned("tray").Padded(new Insets(Theme.WideGap, Theme.Gap));
        // Starts hidden, and PvPResultOpen shows the face that matches the result; for PR_None it
        // leaves both as they are.
        var face = new Window(titleKey, width: 620, height: null)
        {
            new Picture(HudArt.Get(art)).Sized(312, 204).At(Anchor.Top),
            Label.For(messageKey, Theme.Body, Anchor.Center).Padded(new Insets(Theme.WideGap, 0)),
            RankTrays[side],
            new Footer { buttons[side] },
        }.Hidden();
        (face.Fill, face.CatchesPointer) = (Color.Clear, false);
        return face;
    }
}
