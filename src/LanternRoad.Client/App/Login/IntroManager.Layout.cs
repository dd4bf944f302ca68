using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.App;

public sealed partial class IntroManager
{
    // In the order of the languages.
    private readonly Picture[] Logo = [new("Logo/title-korean"), new("Logo/name-english")];

    private readonly Column ServerSelectPopup = new Column(Theme.SmallGap).Hidden();
    private readonly Row ServerButtonParent = new(Theme.Gap, justify: 0.5f);
    private readonly Widget Status = new Widget().Hidden();
    private readonly Label StatusText = new Label(style: Theme.OnDark, align: Anchor.Center).OnOneLine();
    private readonly Node ExitPopup = ExitGame.NewPanel(followsBackKey: false);

    // Asks for consent before the first login, and then never again.
    private Canvas Agreement => field ??= new Canvas("Agreement", CanvasOrder.Popup) { new UserAgreementUI(OnAgreed) }.Hidden();

    private ReconnectWindow ReConnectServerPopUp => field ??= new ReconnectWindow(ReConnetEnd);

    private void Build()
    {
        ServerSelectPopup.Add([Ribbon(new Widget(), Label.For("UI_INTRO_CHOOSE_SERVER", Theme.OnDark)), ServerButtonParent]);
        var title = new Column(gap: 0) { new Picture("Logo/emblem"), new Widget { Logo } };
        title.Opacity = 0;
        title.FadeTo(1, 0.5f);

        // The scene changer looks for the loading panel in a canvas of this name at the top of the scene.
        Host.Scene.Add(new Canvas("SceneCanvas")
        {
            new NightScenery(),
            title.At(Anchor.Top, y: 28),
            ServerSelectPopup.At(Anchor.Bottom, y: 56),
            Ribbon(Status, StatusText).At(Anchor.Bottom, y: 96),
            new LoadingPanel().At(Anchor.Bottom, y: 24),
        });
        Add([ReConnectServerPopUp, Agreement, ExitPopup]);
    }

    private static Widget Ribbon(Widget band, Label line)
    {
        band.Add(line);
        return band.Skinned("ribbon").Padded(new Insets(72, 0)).Sized(height: 40).At(Anchor.Center);
    }
}
