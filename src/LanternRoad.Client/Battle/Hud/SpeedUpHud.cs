namespace LanternRoad.Client.Battle;

/// <summary>
/// The speed-up on the road: while one runs, its speed, the time it has left and the button that pauses it; while none
/// does, the way to one.
/// </summary>
public sealed class SpeedUpHud : Widget
{
    private const float Marker = 40, Toggle = 40;

    private readonly Picture pause = new Picture(HudArt.Get("speed-pause")).Sized(22, 22).At(Anchor.Center);
    private readonly Picture resume = new Picture(HudArt.Get("speed-play")).Sized(22, 22).At(Anchor.Center).Hidden();

    public SpeedUpHud(Action toggle, Action link)
    {
        objAccelerationLink = Button.Round(HudArt.Get("speed"), link, size: 46).Named(nameof(objAccelerationLink));
        btnOnAcceleration = new Button(toggle) { new Medallion(null, Toggle), pause, resume }
            .Named(nameof(btnOnAcceleration)).Sized(Toggle, Toggle);
        objAcceleration = new Row(6)
        {
            new Widget { objAcceleration2x, objAcceleration3x }.Sized(Marker, Marker).At(Anchor.AlongMiddle),
            new Widget { textAccelerationTime }.Sized(54, 30).At(Anchor.AlongMiddle),
            btnOnAcceleration.At(Anchor.AlongMiddle),
        }.Skinned(HudArt.Get("pill")).Padded(new Insets(8, 4, 4, 4)).Named(nameof(objAcceleration)).Hidden();
        Add(new Row(4) { objAccelerationLink.At(Anchor.AlongMiddle), objAcceleration });
    }

    public Button objAccelerationLink { get; }

    /// <summary>The panel of a running speed-up.</summary>
    public Row objAcceleration { get; }

    public Picture objAcceleration2x { get; } = new Picture(HudArt.Get("speed-2x")).Sized(Marker, Marker).At(Anchor.Center);
    public Picture objAcceleration3x { get; } = new Picture(HudArt.Get("speed-3x")).Sized(Marker, Marker).At(Anchor.Center).Hidden();
    public Label textAccelerationTime { get; } = new Label("", Theme.OnDark, Anchor.Center).OnOneLine();
    public Button btnOnAcceleration { get; }

    public void ShowSpeed(int scale) => (objAcceleration2x.Active, objAcceleration3x.Active) = (scale == 2, scale == 3);

    /// <summary>The toggle offers to resume a paused speed-up, and to pause a running one.</summary>
    public void ShowPaused(bool paused) => (pause.Active, resume.Active) = (!paused, paused);
}
