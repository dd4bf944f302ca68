namespace LanternRoad.Client.Battle;

public sealed partial class GameManager
{
    /// <summary>Half the height of the view, in world units.</summary>
    public const float ViewSize = 4.8f;

    private const float CoarsestMosaic = 100;

    private static readonly Vector3 CameraHome = new(0, 0, -10);

    private readonly Camera2DFollow follow = new() { damping = 0.5f, lookAheadFactor = 0.4f, lookAheadMoveThreshold = 0.01f };
    private bool SkillOn_TimeScale_Check;

    public Camera MainCam => field ??= new Camera(ViewSize) { follow };

    /// <summary>The speed-up in force, and whether the player has paused it.</summary>
    public int CurAcceleration { get; set; } = 1;

    public bool IsAccelerationStop { get; set; }

    /// <summary>The time scale that was applied last.</summary>
    public int SaveCurTime { get; private set; } = 1;

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, t);

    public void SetQuake(float intensity, float timer) =>
        this.Tween(intensity, 0, timer, y => Camera2DFollow.AddedPivot = Camera2DFollow.AddedPivot with { Y = y })
            .Eased(Ease.Punch);

    public void SetMosaicScreen(bool isshow, float during) =>
        this.Tween(isshow ? 1 : CoarsestMosaic, isshow ? CoarsestMosaic : 1, during, size => MainCam.PixelSize = (int)size)
            .Eased(Ease.Linear);

    /// <summary>Holds the camera still and suspends the speed-up, so that a skill can be watched.</summary>
    public void Skill_Camera_Move()
    {
        follow.Enabled = false;
        SkillOn_TimeScale_Check = CurAcceleration == SaveCurTime && !IsAccelerationStop;
        if (SkillOn_TimeScale_Check)
            Host.Time.Scale = SaveCurTime = 1;
    }

    public void CameraReSet()
    {
        if (SkillOn_TimeScale_Check)
            Host.Time.Scale = SaveCurTime = CurAcceleration;

        (SkillOn_TimeScale_Check, follow.Enabled) = (false, true);
        CommonUISetActive(true);
    }
}
