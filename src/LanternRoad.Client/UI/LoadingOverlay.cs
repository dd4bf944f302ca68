using LanternRoad.Client.App;

namespace LanternRoad.Client.UI;

/// <summary>Stops the pointer and the back key at once, but shows itself only when the wait is long enough to notice.</summary>
public sealed class LoadingOverlay : Node
{
    public const string Path = "Prefebs/UI/LoadingObj";

    private const float Patience = 0.25f;
    private const float DegreesPerSecond = 240;

    private readonly Widget veil = new() { Fill = Theme.Veil };
    private readonly Picture sparks = new Picture("Overlay/spinner").At(Anchor.Center);

    public LoadingOverlay()
    {
        var disc = new Widget { new Picture("Overlay/glow"), sparks, new Picture("Logo/lantern").At(Anchor.Center) };
        veil.Add(disc.Skinned("medallion").Sized(176, 176).At(Anchor.Center));
        Add(new Canvas(order: CanvasOrder.Loading) { CatchesPointer = true }).Add(veil);
    }

    protected override void OnShown()
    {
        SceneChanger.Instance.IsTouch = false;
        veil.Opacity = 0;
        veil.FadeTo(1, 0.2f).Delayed(Patience).InRealTime();
    }

    protected override void OnFrame() => sparks.Rotation = (sparks.Rotation + DegreesPerSecond * Host.Time.RealDelta) % 360;

    // Also when its scene ends, so that the next one finds the back key free.
    protected override void OnHidden()
    {
        SceneChanger.Instance.IsTouch = true;
        veil.StopTweens();
    }
}
