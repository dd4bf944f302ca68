namespace LanternRoad.Client.UI;

public sealed partial class TutorialUI_New
{
    private const string Folder = "Overlay/Tutorial";
    private const float BoxWidth = 760, BoxHeight = 158, GuideWidth = 330, GuideHeight = 470;

    // She stands in front of the screen's lower edge, which cuts her off at the knees.
    private const float BelowTheEdge = 64;

    // A line stays up this long before a tap moves on, so that a double tap can't pass one by unread.
    private const float ReadingSeconds = 0.35f;

    private static readonly TextStyle Line = Theme.Body with { Size = 21 };

    // Deeper than a window's veil: the night road is dark already, and the one lit control must stand out.
    private static readonly Color Dimmed = Theme.Veil.WithAlpha(0.78f);

    private readonly Widget nameplate =
        new Widget { Label.For("UI_TUTORIAL_GUIDE", Theme.OnDark with { Size = 19 }, Anchor.Center).OnOneLine() }
            .Skinned("plaque-lacquer").Padded(new Insets(26, 0, 26, 4)).Sized(height: 40);

    private Control backdrop = null!;
    private readonly Picture halo = new Picture($"{Folder}/ring").At(Anchor.TopLeft).Hidden();
    private readonly Picture fingerPicture = new Picture($"{Folder}/finger").Sized(78, 96);
    private double lineShownAt = double.NegativeInfinity;

    /// <summary>The veil and all that lies on it.</summary>
    public Widget m_Tutorial { get; private set; } = null!;

    public Button m_SkipButton { get; private set; } = null!;
    public Widget m_TextBox { get; private set; } = null!;
    public TutorialGuide m_Character { get; } = new();
    public Label m_CharTextBox { get; } = new(style: Line);
    public Widget m_Finger { get; private set; } = null!;

    /// <summary>Where the copy of the target lies, above the veil.</summary>
    public Widget m_ClonBtnParent { get; } = new("Copies");

    private Widget Build()
    {
        m_TextBox = new Widget("TextBox")
        {
            m_CharTextBox.Padded(new Insets(44, 34, 60, 22)),
            nameplate,
            new Picture($"{Folder}/next").Sized(26, 20).At(Anchor.BottomRight, 26, 18).Named("Next"),
        }.Skinned(Host.Content.Get<Art>($"{Folder}/box")).Sized(BoxWidth, BoxHeight);

        m_SkipButton = Button.Secondary("UI_TUTORIAL_SKIP", OnClickSkip).Sized(140, 42);
        m_Finger = new Widget("Finger") { fingerPicture }.Sized(78, 96).At(Anchor.TopLeft);
        (m_Finger.Pivot, m_Finger.Active) = (Vector2.Zero, false);
        m_Character.Sized(GuideWidth, GuideHeight);

        // A tap anywhere on the veil, the guide and her box included, moves on to the next line.
        backdrop = new Backdrop(OnClickVeil) { m_Character, m_TextBox };
        (backdrop.Name, backdrop.Fill) = ("Backdrop", Dimmed);

        return m_Tutorial = new Widget("Veil")
        {
            backdrop.At(Anchor.Fill),
            m_ClonBtnParent.At(Anchor.Fill),
            halo,
            m_Finger,
            m_SkipButton,
        }.At(Anchor.Fill).Hidden();
    }

    // The guide stands at one side, and the box fills the room beside it.
    private void Speak()
    {
        bool isRight = m_Character.IsOnTheRight;
        var (near, far) = isRight ? (Anchor.BottomRight, Anchor.BottomLeft) : (Anchor.BottomLeft, Anchor.BottomRight);
        const float BoxEdge = GuideWidth - 30, BoxBottom = 24, Room = Viewport.Width - BoxEdge - BoxWidth;
        m_Character.At(near, 0, -BelowTheEdge);
        m_TextBox.At(near, BoxEdge, BoxBottom);
        nameplate.At(isRight ? Anchor.TopRight : Anchor.TopLeft, 40, -22);

        // The way out sits over the box's far corner, away from her.
        m_SkipButton.At(far, Room, BoxBottom + BoxHeight + Theme.Gap);
        FadeInBox();
    }

    // While the finger points there is no box, and the way out keeps to the strip between the player's card and the
    // currencies, above any window's frame and the road's banner, where it hides nothing that she may point at.
    private void PutSkipAside() => m_SkipButton.At(Anchor.TopLeft, 300, 8);

    private void FadeInBox()
    {
        lineShownAt = Host.Time.RealNow;
        (m_TextBox.Opacity, m_TextBox.Position) = (0, new Vector3(0, 12, 0));
        m_TextBox.FadeTo(1, 0.2f).InRealTime();
        m_TextBox.MoveYTo(0, 0.25f).Eased(Ease.OutCubic).InRealTime();
    }

    // The finger taps at its target, again and again.
    private void BobFinger()
    {
        fingerPicture.StopTweens();
        fingerPicture.Position = Vector3.Zero;
        fingerPicture.MoveYTo(12, 0.45f).Eased(Ease.InOutSine).Looped(backAndForth: true).InRealTime();
        (halo.Scale, halo.Opacity) = (Vector2.One, 1);
        halo.ScaleTo(1.18f, 0.9f).Eased(Ease.OutSine).Looped().InRealTime();
        halo.FadeTo(0, 0.9f).Eased(Ease.InSine).Looped().InRealTime();
    }

    private void OnClickVeil()
    {
        // While the finger points, only its target answers.
        if (m_Finger.Active || Host.Time.RealNow - lineShownAt < ReadingSeconds)
            return;

        NextTutorial();
    }

    // The veil takes taps, but doesn't light up under the pointer as a button would.
    private sealed class Backdrop(Action onClick) : Control(onClick)
    {
        protected override Look Look => Look.Plain;
    }
}
