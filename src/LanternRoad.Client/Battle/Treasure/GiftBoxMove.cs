using LanternRoad.Client.Account;
using LanternRoad.Client.UI.Audio;

namespace LanternRoad.Client.Battle;

/// <summary>
/// The treasure box that the server grants. On the road it wanders from one spot among the party to another, resting a
/// while at each, and a tap opens it. Elsewhere it stands where it was put. It changes nothing in the account: the
/// reward comes as the server's reply to the chest popup.
/// </summary>
public sealed class GiftBoxMove : Component
{
    /// <summary>The collision layer of the box's touch area, which nothing else uses.</summary>
    public const int TouchLayer = 9;

    public const float BaseSpeed = 3;

    public const string OpenSound = "Sound/Effects/treasure-open";

    // The road scrolls with the party, so the box keeps to the view: it comes in just past its left edge, and makes for
    // spots among the heroes, from a little right of that edge to the middle.
    private const float RoadStart = -1.5f, OffField = -20;
    private const float ViewHalfWidth = GameManager.ViewSize * 16 / 9;
    private const float RunFrom = 6, Arrived = 1.5f;
    private const float Rest = 3;
    private const float Depth = 0.05f;
    private const float RetryDelay = 0.05f, GoneAfterOpening = 1, GoneAfterLeaving = 0.5f;

    public required Puppet skAnim { get; init; }

    /// <summary>The marker that asks for a tap, hidden once the box is open.</summary>
    public required Node TouchObj { get; init; }

    public ActionType CurrentAction { get; private set; } = ActionType.IDLE;
    public Vector3 TargetPos { get; private set; }
    public float speed { get; private set; } = BaseSpeed;
    public bool MoveStop { get; private set; }
    public bool OutStart { get; private set; }
    public float MoveStopTime { get; private set; }

    /// <summary>Raised when the lid of a tapped box flies open.</summary>
    public event Action<GiftBoxMove>? LidOpened;

    /// <summary>Raised when the box has been tapped and its opening has played.</summary>
    public event Action<GiftBoxMove>? Opened;

    /// <summary>The node that carries the box: the template's root.</summary>
    public Node Root => Node.Parent ?? Node;

    public Vector3 Position
    {
        get => Root.WorldPosition;
        private set => Root.WorldPosition = value;
    }

    /// <param name="Type">0 for the gold look, 1 for the ginseng look.</param>
    public void GiftBoxInit(int Type)
    {
        OutStart = false;
        GiftBox_ResetPos();
        skAnim.Skin = Type switch { 0 => "gold", 1 => "ginseng", _ => skAnim.Skin };
        skAnim.Completed -= OnCompleted;
        skAnim.Completed += OnCompleted;
        skAnim.EventFired -= OnEvent;
        skAnim.EventFired += OnEvent;
        skAnim.Play("idle", loop: true);
        CurrentAction = ActionType.IDLE;
    }

    /// <summary>Back to the field's left edge, at every stage start, with a new spot to make for.</summary>
    public void GiftBox_ResetPos()
    {
        if (OutStart)
            return;

        bool onRoad = GameManager.Instance?.BattleType == e_BattleType.eBT_Stage;
        Position = Position with { X = onRoad ? FieldLeft + RoadStart : OffField };
        reTargetSetting();
    }

    /// <summary>Sends the box off the field for good.</summary>
    public void OutGiftBox()
    {
        float y = GameManager.KelPlayer?.Position.Y ?? TargetPos.Y;
        TargetPos = new Vector3(OffField, y, y * Depth);
        (MoveStop, OutStart) = (false, true);
    }

    /// <summary>Whether the interface has something under a point of the canvas, which a tap there is meant for.</summary>
    public bool IsPointerOverUIObject(Vector2 point) => Host.Interface.WidgetAt(point) is not null;

    protected override void OnFrame()
    {
        if (CurrentAction == ActionType.DEAD)
            return;

        if (Host.Input.PointerWentDown)
        {
            if (IsPointerOverUIObject(Host.Input.Pointer))
                return;

            if (Camera.Main is { } camera && BoxCollider.At(camera.CanvasToWorld(Host.Input.Pointer), TouchLayer) is { } touched
                && touched.Node.IsWithin(Root))
            {
                Open();
                return;
            }
        }

        if (GameManager.Instance?.BattleType == e_BattleType.eBT_Stage)
            Walk();
        else if (OutStart)
            LeaveField();
    }

    private void Open()
    {
        skAnim.Play("die");
        CurrentAction = ActionType.DEAD;
        TouchObj.Active = false;
        audioController.instance?.EffectSoundPlay(Host.Content.Get<Sound>(OpenSound));
    }

    private void Walk()
    {
        if (MoveStop)
        {
            PlayLooped(ActionType.IDLE, "idle");
            MoveStopTime += Host.Time.RealDelta;
            if (MoveStopTime > Rest)
                reTargetSetting();
            return;
        }

        float width = MathF.Abs(Node.Scale.X);
        Node.Scale = Node.Scale with { X = Position.X <= TargetPos.X ? -width : width };

        float distance = Vector3.Distance(Position, TargetPos);
        if (distance >= RunFrom)
        {
            PlayLooped(ActionType.RUN, "run");
            speed = 2 * BaseSpeed;
        }
        else if (distance >= Arrived)
        {
            PlayLooped(ActionType.WALK, "walk");
            speed = BaseSpeed;
        }
        else
        {
            if (OutStart)
                LeaveField();

            (MoveStop, MoveStopTime) = (true, 0);
            return;
        }

        var position = Position;
        var aim = new Vector3(TargetPos.X, position.Y, position.Y * Depth);
        Position = Motion.Toward(position, aim, speed * Host.Time.Delta);
    }

    private void LeaveField()
    {
        AccountManager.Instance.TreasureChestOpen = AccountManager.NoTreasureChest;
        Root.After(GoneAfterLeaving, Root.Destroy);
        OutStart = false;
    }

    // Somewhere among the party's spots, well onto the road.
    private void reTargetSetting()
    {
        TargetPos = default;
        if (GameManager.Instance?.AlliesPosition is { } spots && spots.Children.Count > 0)
        {
            int r = Host.Random.Next(Math.Min(Global.define_spawn_charactor_count, spots.Children.Count));
            var spot = spots.Children[r].WorldPosition;
            TargetPos = spot with { X = FieldLeft + Host.Random.Next(1, 12) };
        }

        MoveStop = false;
        TargetPos = TargetPos with { Z = TargetPos.Y * Depth };
        if (TargetPos == default)
            After(RetryDelay, reTargetSetting);
    }

    private static float FieldLeft => Camera2DFollow.Position.X - ViewHalfWidth;

    private void PlayLooped(ActionType action, string animation)
    {
        if (CurrentAction == action)
            return;

        skAnim.Play(animation, loop: true);
        CurrentAction = action;
    }

    private void OnEvent(string name)
    {
        if (name == "open" && CurrentAction == ActionType.DEAD)
            LidOpened?.Invoke(this);
    }

    private void OnCompleted(Animation animation)
    {
        if (CurrentAction != ActionType.DEAD)
            return;

        Opened?.Invoke(this);
        Root.After(GoneAfterOpening, Root.Destroy);
    }
}
