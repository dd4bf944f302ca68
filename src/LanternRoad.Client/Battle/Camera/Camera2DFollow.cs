namespace LanternRoad.Client.Battle;

/// <summary>Keeps the camera on the foremost hero, looking a little ahead while the party is on the move.</summary>
public sealed class Camera2DFollow : Component
{
    private const float LeftmostFollowed = -10;

    private static readonly HostLocal<Vector3> Shake = new(() => default);

    private float m_OffsetZ;
    private Vector3 m_LastTargetPosition;
    private Vector3 m_CurrentVelocity;
    private Vector3 m_LookAheadPos;
    private HeroMove? target;

    public static Camera2DFollow? Instance => Published<Camera2DFollow>.Value;

    public static Vector3 Position => Instance?.Node.WorldPosition ?? default;

    /// <summary>Added to the camera's position; a quake moves it.</summary>
    public static Vector3 AddedPivot
    {
        get => Shake.Value;
        set => Shake.Value = value;
    }

    /// <summary>The seconds by which the camera trails.</summary>
    public float damping { get; init; } = 1;

    public float lookAheadFactor { get; init; } = 3;
    public float lookAheadReturnSpeed { get; init; } = 0.5f;

    /// <summary>How far the hero must move in a frame for the camera to look ahead.</summary>
    public float lookAheadMoveThreshold { get; init; } = 0.1f;

    /// <summary>What coins fly to, on the interface: the gold on the currency bar.</summary>
    public Widget? CoinTarget { get; set; }

    /// <summary>The point of the world under <see cref="CoinTarget"/>, which moves with the camera.</summary>
    public Node CoinPivot { get; } = new("CoinPivot");

    /// <summary>Where silver pieces fly to: the upper right of the view.</summary>
    public Node SilverPivot { get; } = new("SilverPivot") { Position = new Vector3(6.5f, 3.9f, 0) };

    /// <summary>Puts the coins' pivot under their target, wherever the camera now is.</summary>
    public void PlaceCoinPivot()
    {
        if (CoinTarget is { } target && Node is Camera camera)
            CoinPivot.WorldPosition = new Vector3(camera.CanvasToWorld(target.Bounds.Center), 0);
    }

    public void CameraSetPos()
    {
        if (GameManager.KelPlayer is not { } avatar)
            return;

        m_LastTargetPosition = avatar.Position;
        m_OffsetZ = Node.WorldPosition.Z - avatar.Position.Z;
        if (Node.Topmost != Node)
            Node.MoveUnder(null);
    }

    protected override void OnCreated() => Node.Add([CoinPivot, SilverPivot]);

    protected override void OnFirstRun() => Published<Camera2DFollow>.Value = this;

    protected override void OnFrame()
    {
        float foremost = LeftmostFollowed;
        foreach (var hero in GameManager.Heroes)
        {
            if (hero.Exists() && hero.Position.X > foremost)
                (target, foremost) = (hero, hero.Position.X);
        }

        if (!GameManager.PausedGame && target.Exists())
            Follow(target.Position, Host.Time.Delta);
    }

    private void Follow(Vector3 hero, float seconds)
    {
        float moved = hero.X - m_LastTargetPosition.X;
        m_LookAheadPos = MathF.Abs(moved) > lookAheadMoveThreshold
            ? new Vector3(lookAheadFactor * MathF.Sign(moved), 0, 0)
            : Motion.Toward(m_LookAheadPos, Vector3.Zero, seconds * lookAheadReturnSpeed);

        var aim = hero + m_LookAheadPos + new Vector3(0, 0, m_OffsetZ);
        var eased = Motion.Ease(Node.WorldPosition, aim, ref m_CurrentVelocity, damping, seconds);
        Node.WorldPosition = new Vector3(MathF.Max(eased.X, 0), 0, eased.Z) + AddedPivot;
        m_LastTargetPosition = hero;
    }
}
