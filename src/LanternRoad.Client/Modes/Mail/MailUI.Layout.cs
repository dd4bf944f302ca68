/*
 * Lays out the mailbox: a side panel with the satchel, the guide texts and the number of mails
 * waiting, next to a well of rows over the receive-all button. OnCreated calls Build once, before
 * any mail is listed. From then on the rows come and go in Skillcontent, and ShowWhetherEmpty
 * brings the note, the count and the button in line with them.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Mail;

public sealed partial class MailUI
{
    private const float SideWidth = 280;

    private static readonly TextStyle Faded = Theme.Body with { Color = Theme.FadedInk, Size = 16 };

    /// <summary>Where the rows are made.</summary>
    public Column Skillcontent { get; } = new(gap: 8);

    /// <summary>Makes one row.</summary>
    public Func<MailItemView> SkillPrefab { get; } = () => new MailItemView();

    /// <summary>The light that turns behind the satchel.</summary>
    public Picture ImgEff_Trans { get; } = new Picture("Overlay/rays").Sized(230, 230).At(Anchor.Center);

    public Button GetAllButton { get; } = Button.Primary("UI_MAIL_GET_ALL").Named(nameof(GetAllButton)).Sized(260);

    private readonly Label waiting = new Label("", Theme.OnDark with { Size = 16 }, Anchor.Center).OnOneLine();

    // An empty mailbox: the rows' places pale in the well, and a note on them.
    private readonly Widget empty = new Widget
    {
        new Column(8) { GhostRow(), GhostRow(), GhostRow(), GhostRow(), GhostRow() },
        new Column(Theme.Gap)
        {
            new Widget
            {
                new Picture("Overlay/glow") { Opacity = 0.5f }.Sized(180, 180).At(Anchor.Center),
                new Picture("Mail/letter").Sized(132, 110).At(Anchor.Center),
            }.Sized(height: 150),
            Label.For("UI_MAIL_EMPTY", Faded, Anchor.Center),
        }.Skinned("card").Padded(new Insets(36, 18, 36, 26)).At(Anchor.Center),
    }.Hidden();

    private Window Build()
    {
        // Bound here because Build runs once; binding at each opening would stack handlers. The
        // button stays enabled until the rows are rebuilt a frame after a press, so OnClickAllMail
        // itself turns away a second one.
        GetAllButton.Clicked += OnClickAllMail;
        var window = new Window("UI_MAIL_TITLE", MailCloseUI)
        {
            new Row(Theme.WideGap)
            {
                Side().Sized(width: SideWidth),
                new Column(Theme.Gap)
                {
                    new Widget { new ScrollView { Skillcontent }, empty }.Skinned("well").Padded(8).Growing(),
                    new Footer { GetAllButton },
                }.Growing(),
            }.Growing(),
        };
        window.Sheet.Add(AnimUI.PopIn());
        return window;
    }

    /// <summary>
    /// Has no height of its own, unlike a real row's fixed 96, so that the ghosts share out the
    /// well's height.
    /// </summary>
    private static Widget GhostRow() => new Widget { Opacity = 0.35f }.Skinned("card").Growing();

    private Widget Side() => new Column(Theme.Gap)
    {
        new Widget { ImgEff_Trans, new Picture("Mail/satchel").Sized(180, 180).At(Anchor.Center) }.Sized(height: 250),
        Label.For("UI_MAIL_GUIDE", Theme.OnDark with { Size = 17 }, Anchor.Center),
        Label.For("UI_MAIL_KEEPING", Theme.Caption with { Color = Theme.Mist, Size = 15 }, Anchor.Center),
        new Widget().Growing(),
        new Widget { waiting }.Skinned(HudArt.Get("pill")).Padded(new Insets(18, 2, 18, 4)).Sized(height: 34).At(Anchor.Center),
    }.Skinned("tray").Padded(new Insets(16, 18));

    /// <summary>
    /// Goes by the rows in views, not by the mirror, so views must be changed before the call, as
    /// RemoveRow and OnReceivedNewModels do. With two rows, receiving one leaves a count of 1 and
    /// the button enabled; receiving the other brings up the empty note and disables the button.
    /// </summary>
    private void ShowWhetherEmpty()
    {
        empty.Active = views.Count == 0;
        waiting.Text = Common.FormatText("UI_MAIL_WAITING", views.Count);
        GetAllButton.Interactable = views.Count > 0;
    }
}
