using LanternRoad.Client.Rules;
using LanternRoad.Client.UI.Audio;

namespace LanternRoad.Client.Battle;

/// <summary>
/// A fighter on the road. It sits on the node "Body", which faces and jumps, under a root that walks.
/// </summary>
public abstract partial class BaseControl : GameBehaviour
{
    private const float FarEdgeOfRoad = -0.5f;
    private const float SecondsUntilRemoval = 1;

    private bool isLeaving;

    public BaseStat Stats { get; set; } = new(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, isPhysical: true);

    /// <summary>The key of its row among the heroes or the monsters.</summary>
    public int id { get; set; }

    public PlayerType BaseType { get; init; }
    public bool IsKelPlayer { get; set; }
    public bool IsFlag { get; set; }
    public bool isPvP { get; set; }
    public bool isDead { get; protected set; }

    /// <summary>The keys of the skills that it can cast.</summary>
    public List<string> ActiveSkillList { get; } = [];

    public required Puppet skAnim { get; init; }

    /// <summary>Its width decides how close it must come to strike and be struck.</summary>
    public required BoxCollider BodyCollider { get; init; }

    /// <summary>It stays on the ground, and carries the effects that are shown on the unit.</summary>
    public required Node Shadow { get; init; }

    /// <summary>Follows the middle of the body, and carries the speech bubble.</summary>
    public Node follower { get; } = new("Follower");

    public Node Root => field ??= Node.Topmost == Node ? Node : Node.Parent!;

    public Vector3 Position
    {
        get => Root.WorldPosition;
        set => Root.WorldPosition = value;
    }

    public bool IsAlive => !IsDestroyed && !isDead && CurrentAction != ActionType.DEAD;

    private Voice myAudio { get; } = new();
    private Bone? ShadowBone { get; set; }

    /// <summary>Makes a unit fresh from its template the fighter of a table row.</summary>
    public void Enlist(int rowId, BaseStat stats, IEnumerable<string> skills)
    {
        (id, Stats) = (rowId, stats);
        ActiveSkillList.AddRange(skills.Where(skill => skill != ""));
    }

    public virtual void Reset()
    {
        (TargetEnemy, isDead) = (null, false);
        PlayAnimation(ActionType.IDLE, loop: true);
    }

    /// <summary>A unit has one voice, so a new sound cuts off its last.</summary>
    public void PlaySound(Sound? clip)
    {
        if (clip is not null && audioController.instance is not { isMute: true })
            myAudio.Play(clip);
    }

    protected override void OnFirstRun()
    {
        Node.Add(myAudio);
        Node.Add(follower);
        ShadowBone = skAnim.FindBone("in");
        if (ShadowBone is not null)
            follower.Add(new BoneFollower(ShadowBone));

        KeepOnRoad();
    }

    protected override void OnFrame() => KeepOnRoad();

    /// <summary>Fades the fallen unit out and removes it.</summary>
    protected void Leave()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        Root.FadeTo(0, SecondsUntilRemoval / 2).Delayed(SecondsUntilRemoval / 2).OnComplete(Root.Destroy);
    }

    private void KeepOnRoad()
    {
        var position = Position;
        Position = new Vector3(position.X, MathF.Min(position.Y, FarEdgeOfRoad), position.Y * DepthPerLane);
        if (ShadowBone is not null)
            Shadow.Position = Shadow.Position with { X = Root.ToLocal(ShadowBone.WorldPosition).X };
    }
}
