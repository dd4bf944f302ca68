/*
 * Lays out the options screen as cards: the account on one side, and sound above help in a column
 * beside it. Build calls one method per card, and these store the labels and buttons they make in
 * the properties, which are null until then. Heading and Line give the cards' titles and rows one
 * shape.
 */
using LanternRoad.Client.Modes;

namespace LanternRoad.Client.UI;

public sealed partial class OptionUI
{
    private const float SwitchWidth = 120;
    private const float IconSize = 44;

    private static readonly TextStyle LineStyle = Theme.Body with { Size = 19 };

    public Label versionInofText { get; private set; } = null!;
    public Label createDayText { get; private set; } = null!;
    public Label nickText { get; private set; } = null!;
    public Button nickNameCopy { get; private set; } = null!;
    public Button coupon { get; private set; } = null!;
    public Button changeLang { get; private set; } = null!;
    public Button FAQBtn { get; private set; } = null!;
    public Button communityBtn { get; private set; } = null!;
    private Label helpGuide = null!;

    /// <summary>Sound on, then sound off.</summary>
    public List<Toggle> sfxToggle { get; } = [];

    /// <summary>Music on, then music off.</summary>
    public List<Toggle> bgmToggle { get; } = [];

    /// <summary>
    /// These two are made with the screen itself, before Build can run, and Build doesn't place
    /// them in the layout.
    /// </summary>
    public CouponPopup couponPopup { get; } = new();
    public LangUI langUI { get; } = new();

    /// <summary>
    /// The second column keeps its 520 and the account card takes the width that is left.
    /// </summary>
    private Widget Build() => new Row(Theme.WideGap)
    {
        AccountCard().Growing(),
        new Column(Theme.WideGap) { SoundCard(), HelpCard().Growing() }.Sized(width: 520),
    }.Growing();

    private Widget AccountCard()
    {
        // Tags are not read here, so a nickname shows its characters as they are. The label grows
        // to fill the line up to the copy button.
        nickText = new Label("", Theme.Heading with { Size = 24 }) { ReadsTags = false }.OnOneLine().Growing();
        nickNameCopy = Button.Secondary("UI_OPTION_NICKNAME_COPY", OnClickNickNameCopy).Sized(130, 42);
        createDayText = new Label("", LineStyle).OnOneLine().Growing();
        versionInofText = new Label("", Theme.Caption).OnOneLine();
        coupon = Button.Primary("UI_OPTION_COUPON", OnClickCouponPopup).Sized(220, Theme.ControlHeight).Named(nameof(coupon));
        changeLang = Button.Secondary("UI_OPTION_LANGUAGE", OnClickLanguage).Sized(220, Theme.ControlHeight).Named(nameof(changeLang));

        // The card's three children are anchored, not stacked: the account lines along the top,
        // the lantern in the top right corner, and the buttons with the version along the bottom.
        return new Widget
        {
            new Column(Theme.Gap)
            {
                Heading("Options/account", "UI_OPTION_ACCOUNT"),
                Line("UI_OPTION_NICKNAME", new Row(Theme.Gap) { nickText, nickNameCopy }.Growing()),
                Line("UI_OPTION_CREATED", createDayText),
            }.At(Anchor.AlongTop),
            new Picture("Logo/lantern").Sized(width: 64).At(Anchor.TopRight),
            new Column(Theme.Gap)
            {
                new Row(Theme.Gap, justify: 0.5f) { coupon, changeLang },
                versionInofText.At(Anchor.Center),
            }.At(Anchor.AlongBottom),
        }.Skinned("card").Padded(new Insets(32, 20));
    }

    /// <summary>
    /// Each list handed to PlaqueToggle.Row is the one the screen exposes, and the on label goes
    /// before the off label to match its order.
    /// </summary>
    private Widget SoundCard() => new Column(Theme.Gap)
    {
        Heading("Options/sound", "UI_OPTION_SOUND"),
        Line("UI_OPTION_MUSIC", PlaqueToggle.Row(bgmToggle, SwitchWidth, "UI_OPTION_ON", "UI_OPTION_OFF")),
        Line("UI_OPTION_EFFECTS", PlaqueToggle.Row(sfxToggle, SwitchWidth, "UI_OPTION_ON", "UI_OPTION_OFF")),
    }.Skinned("card").Padded(new Insets(28, 14));

    // A button whose address isn't set, or isn't safe to open, is not shown at all.
    private Widget HelpCard()
    {
        FAQBtn = Button.Secondary("UI_OPTION_SUPPORT", OnClickEmail).Sized(200, Theme.ControlHeight).Named(nameof(FAQBtn));
        communityBtn = Button.Secondary("UI_OPTION_COMMUNITY", OnClickCommunity).Sized(200, Theme.ControlHeight).Named(nameof(communityBtn));
        // Starts without text, and is kept in a field so that it can be set later.
        helpGuide = new Label("", Theme.Caption, Anchor.Center);
        return new Column(Theme.Gap)
        {
            Heading("Options/help", "UI_OPTION_HELP"),
            new Row(Theme.Gap, justify: 0.5f) { FAQBtn, communityBtn },
            helpGuide,
        }.Skinned("card").Padded(new Insets(28, 14));
    }

    private static Row Heading(string icon, string key) => new(Theme.Gap)
    {
        new Picture(icon).Sized(IconSize, IconSize),
        Label.For(key, Theme.Heading with { Size = 22 }).OnOneLine().At(Anchor.Left),
    };

    /// <summary>
    /// The caption is 150 wide whatever its text, so the values of a card start at one left edge.
    /// </summary>
    private static Row Line(string key, Widget value) => new(Theme.Gap)
    {
        Label.For(key, Theme.Caption with { Size = 17 }).OnOneLine().Sized(width: 150).At(Anchor.Left),
        value.At(Anchor.Left),
    };
}
