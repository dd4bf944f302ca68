/*
 * Lays out the information tab as two cards side by side, the player's profile and the VIP
 * benefits. The labels, pictures and gauge are properties that start empty; Build, called by the
 * constructor, only places them, and Setting_PlayerInfo fills them later. Since property
 * initializers run before the constructor's body, every widget exists by the time Build uses it,
 * even those declared below it. The two buttons get their click handlers from PlayerUI, which owns
 * the popups they open.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

public sealed partial class PlayerInfoUI
{
    /// <summary>
    /// Folder of the icons, without a closing slash: each use adds the slash and the picture's
    /// name.
    /// </summary>
    private const string Types = "Sheets_Icon/Sheets_Icon_Types";
    private static readonly TextStyle ValueStyle = Theme.Strong with { Size = 19, Color = Theme.Lacquer };

    /// <summary>
    /// The clan's mark; it has no art until Setting_PlayerInfo has read the account's clan.
    /// </summary>
    public Picture UnionImage { get; } = new();
    /// <summary>
    /// The name is text that a player typed, so tags are switched off and it shows as it was
    /// written.
    /// </summary>
    public Label nickNameText { get; } = new Label("", Theme.Title with { Color = Theme.Ink, Size = 26 }) { ReadsTags = false }.OnOneLine();
    public Label guidText { get; } = new Label("", Theme.Body).OnOneLine();
    public Label createDate { get; } = new Label("", Theme.Body).OnOneLine();
    /// <summary>
    /// Public, like the VIP button below, because PlayerUI.OnCreated attaches the click.
    /// </summary>
    public Button nickChangeBtn { get; } = Button.Secondary("UI_OPTION_NAME_CHANGE").Named(nameof(nickChangeBtn));
    public Button vipBenefitBtn { get; } = Button.Primary("UI_VIP_BENEFIT_OPEN").Named(nameof(vipBenefitBtn));

    public Label vipLevel { get; } = new Label("", Theme.Title with { Color = Theme.Lacquer, Size = 30 }).OnOneLine();
    public Label vipExp { get; } = new Label("", Theme.Strong, Anchor.Right).OnOneLine();
    /// <summary>
    /// Takes the share of the level's points as a fraction, where 1 is full.
    /// </summary>
    public Gauge vipGauge { get; } = new();
    /// <summary>
    /// This and the five values below are written by SetVipBenefitData, and keep their last text
    /// when the VIP level has no row of benefits.
    /// </summary>
    public Label vipSpeedValue { get; } = Value();
    public Label vipForceValue { get; } = Value();
    public Label vipGoldValue { get; } = Value();
    public Label vipSearchValue { get; } = Value();
    public Label vipAbsenceValue { get; } = Value();
    public Label vipPvpCountValue { get; } = Value();

    /// <summary>
    /// The profile has a fixed width and the VIP card takes the rest: of the panel's 1120, 440 go
    /// to the profile and 680, less the gap, to the benefits.
    /// </summary>
    private Widget Build() => new Row(Theme.WideGap)
    {
        Profile().Sized(width: 440),
        Vip().Growing(),
    }.Padded(new Insets(0, Theme.Gap, 0, 0)).Sized(PlayerUI.PanelSize.X, PlayerUI.PanelSize.Y);

    /// <summary>Wick's face, with the clan's mark pinned to it.</summary>
    public Portrait Face { get; } = new(116);

    /// <summary>Wick himself, idling under the moon on the lower half of the card.</summary>
    public Puppet Keeper { get; } = new(UnitTemplates.HeroFolder + Avatar.Figure) { UsesRealTime = true, Skin = Avatar.BattleSkin };

    /// <summary>
    /// The face sits in a box of its own size, 116 by 116, so that the clan's mark can be pinned to
    /// the corner of the portrait and not of the row. The tray grows, taking the height that the
    /// heading, the face row and the button leave.
    /// </summary>
    private Widget Profile() => new Column(Theme.Gap)
    {
        new Heading("UI_PLAYER_PROFILE"),
        new Row(Theme.Gap)
        {
            new Widget { Face, UnionImage.Sized(44, 44).At(Anchor.BottomRight, -4, -4) }.Sized(116, 116),
            new Column(6) { nickNameText, guidText, createDate }.Growing().At(Anchor.AlongMiddle),
        },
        new Widget
        {
            // As a skin the night stretches to the card's width, where a picture would keep its shape.
            new Widget { KeeperView() }.Skinned(Host.Current.Content.Get<Art>("PlayerPanel/keeper-ground")).At(Anchor.Fill, 4, 4),
        }.Skinned("tray").Growing(),
        nickChangeBtn.Sized(260).At(Anchor.Center),
    }.Skinned("card").Padded(new Insets(18, 14, 18, 18));

    private WorldView KeeperView()
    {
        // The view fills its holder, and clipping keeps the figure from being drawn beyond the
        // view's edges.
        var view = new WorldView(zoom: 0.5f, ground: 0.92f) { Keeper }.At(Anchor.Fill);
        view.Clips = true;
        return view;
    }

    /// <summary>
    /// The empty growing widget before the button takes up the spare height, which holds the button
    /// at the foot of the card however tall the benefits are.
    /// </summary>
    private Widget Vip() => new Column(Theme.Gap)
    {
        new Row(Theme.Gap)
        {
            new Picture($"{Types}/vip_point").Sized(44, 44),
            new Column(0) { Label.For("UI_VIP_LEVEL", Theme.Caption).OnOneLine(), vipLevel }.Sized(width: 150),
            new Column(4) { vipExp, vipGauge.Sized(height: 18) }.Growing().At(Anchor.AlongMiddle),
        },
        new Widget { Fill = Theme.Tan, Height = 1.2f },
        new Grid(2, 6)
        {
            Benefit("Sheets_Icon/Sheets_Icon_Passive/haste", "UI_VIP_SPEED", vipSpeedValue),
            Benefit($"{Types}/force", "UI_VIP_FORCE", vipForceValue),
            Benefit($"{Types}/gold", "UI_VIP_GOLD", vipGoldValue),
            Benefit("Patrol/running", "UI_VIP_SEARCH", vipSearchValue),
            Benefit($"{HudArt.Folder}/hourglass", "UI_VIP_ABSENCE", vipAbsenceValue),
            Benefit("Lobbies/duel-ticket", "UI_VIP_PVP_COUNT", vipPvpCountValue),
        },
        new Widget().Growing(),
        vipBenefitBtn.Sized(260).At(Anchor.Center),
    }.Skinned("card").Padded(new Insets(18, 14, 18, 18));

    /// <summary>
    /// The name grows to fill the row, which pushes the value to the right edge; with the fixed
    /// height, the values line up from row to row.
    /// </summary>
    private static Widget Benefit(string icon, string key, Label value) => new Row(Theme.Gap)
    {
        new Picture(icon).Sized(34, 34),
        Label.For(key, Theme.Strong).OnOneLine().Growing(),
        value,
    }.Sized(height: 40);

    /// <summary>
    /// Makes a new label at each call, because each benefit needs a widget of its own.
    /// </summary>
    private static Label Value() => new Label("", ValueStyle, Anchor.Right).OnOneLine();
}
