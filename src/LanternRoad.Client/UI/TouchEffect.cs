namespace LanternRoad.Client.UI;

/// <summary>A ring of sparks where the player taps.</summary>
public sealed class TouchEffect : Node
{
    public const string Path = "Prefebs/UI/TouchEffect";

    private const float Lifetime = 1;
    private const float Flash = 0.4f;

    private readonly Picture ring = new Picture("Overlay/touch").At(Anchor.TopLeft);

    public TouchEffect() => Add(new Canvas(order: CanvasOrder.TouchEffect) { ring });

    /// <summary>To be called every frame: shows the effect if the pointer has just gone down.</summary>
    public static void ShowAtTap(Node parent)
    {
        if (parent.Host.Input.PointerWentDown)
            parent.Host.Templates.Find(Path)!.Create(parent);
    }

    protected override void OnCreated()
    {
        ring.Position = new Vector3(Host.Input.Pointer - ring.Art!.Size / 2, 0);
        ring.Scale = new Vector2(0.25f);
        ring.ScaleTo(1, Flash).Eased(Ease.OutCirc).InRealTime();
        ring.FadeTo(0, Flash).Eased(Ease.InQuad).InRealTime();
        After(Lifetime, Destroy);
    }
}
