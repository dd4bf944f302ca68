using LanternRoad.Client.UI.Audio;

namespace LanternRoad.Client.Battle;

/// <summary>
/// A coin of the interface that spins along a curve, rising and falling onto its goal, and fades out as it lands. Its
/// picture is a widget positioned by its top left corner on a layer that covers the canvas.
/// </summary>
public sealed class CoinAni : Component
{
    public const float Size = 34;

    /// <summary>The turns of the spinning coin.</summary>
    public static readonly string[] Frames =
        ["Effect/Pickups/spin-0", "Effect/Pickups/spin-1", "Effect/Pickups/spin-2", "Effect/Pickups/spin-1"];

    public const float AniSpeed = 0.03f;
    public const float MoveSpeed = 1.3f;

    private Vector3 saveVector2;
    private bool started;

    /// <summary>Fly again and again instead of once.</summary>
    public bool TestMode { get; init; }

    /// <summary>The span across, the height of the curve's middle and the height of its end, in canvas units.</summary>
    public Vector3 MoveSize { get; set; }

    /// <summary>Real seconds before it sets off.</summary>
    public float Delay { get; init; }

    public Vector3 StartPoint { get; private set; }
    public Vector3 EndPoint { get; private set; }
    public Vector3 UpLeft { get; private set; }
    public Vector3 UpRight { get; private set; }
    public int AniCount { get; private set; }
    public float PlayTime { get; private set; }
    public float FixedTime { get; private set; }
    public float MoveTimePoint { get; private set; }

    private Picture ThisImage => (Picture)Node;

    public static Vector3 GetPointOnBezierCurve(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var a = Vector3.Lerp(p0, p1, t);
        var b = Vector3.Lerp(p1, p2, t);
        var c = Vector3.Lerp(p2, p3, t);
        return Vector3.Lerp(Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), t);
    }

    protected override void OnFirstRun()
    {
        AniCount = 0;
        StartPoint = Node.Position;
        saveVector2 = new Vector3(float.NaN);
        ThisImage.Opacity = Delay > 0 ? 0 : 1;
    }

    protected override void OnFrame()
    {
        PlayTime += Host.Time.RealDelta;
        if (PlayTime < Delay)
            return;

        if (!started)
        {
            started = true;
            (PlayTime, FixedTime) = (0, 0);
            audioController.instance?.EffectSoundPlay(audioController.EFFList.MONEY);
        }

        if (MoveSize != saveVector2)
        {
            saveVector2 = MoveSize;
            UpLeft = StartPoint + new Vector3(0, MoveSize.Y, 0);
            UpRight = StartPoint + new Vector3(MoveSize.X, MoveSize.Y, 0);
            EndPoint = StartPoint + new Vector3(MoveSize.X, MoveSize.Z, 0);
        }

        MoveTimePoint += Host.Time.RealDelta * MoveSpeed;
        if (PlayTime > FixedTime + AniSpeed)
            (FixedTime, AniCount) = (PlayTime, (AniCount + 1) % Frames.Length);

        if (MoveTimePoint > 1)
        {
            if (!TestMode)
            {
                Node.Destroy();
                return;
            }

            MoveTimePoint = 0;
        }

        Node.Position = GetPointOnBezierCurve(StartPoint, UpLeft, UpRight, EndPoint, MoveTimePoint);
        ThisImage.Art = Host.Content.Find<Art>(Frames[AniCount]);
        ThisImage.Opacity = MoveTimePoint > 0.7f ? 1 - (MoveTimePoint - 0.5f) : 1;
    }
}
