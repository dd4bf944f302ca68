using LanternRoad.Client.UI.Audio;

namespace LanternRoad.Client.Battle;

/// <summary>
/// The visible part of a skill. It sits on the node "body", under a root that stands where it was cast and faces as the
/// caster did. Its steps move it, and the events of its animation make it hit.
/// </summary>
public sealed partial class SkillBase : GameBehaviour
{
    public const string BodyName = "body";

    private const float InFrontOfUnits = 0.001f;
    private const int RangePrefixLength = 5;

    private string? _curName;
    private bool _curLoop;

    public SkillClass[] Skills { get; init; } = [];
    public BaseControl? Creator { get => field.OrNull(); set; }
    public BaseControl? Target { get => field.OrNull(); set; }

    /// <summary>Ends the object at the first event of its animation.</summary>
    public bool DestroyByCollision { get; init; }

    /// <summary>A hidden child that an event sets free.</summary>
    public Node? ActiveTarget { get; init; }

    /// <summary>A hidden child that an event shows.</summary>
    public Node? DeactiveTarget { get; init; }

    /// <summary>What a "range" event of one of the avatar's skills calls up.</summary>
    public Template? RagneObject { get; init; }

    public Node Root => Node.Topmost;

    public Vector3 Position
    {
        get => Root.WorldPosition;
        set => Root.WorldPosition = value;
    }

    private Puppet? skAnim { get; set; }

    /// <summary>Makes a skill object at a unit's feet, facing as the unit does, and sets it going.</summary>
    public static Node Cast(Template template, BaseControl creator, BaseControl? target)
    {
        var root = template.Create(position: creator.Position);
        root.Scale = new Vector2(creator.FlipX ? 1 : -1, 1);
        if (root.Find(BodyName)?.Get<SkillBase>() is { } skill)
        {
            (skill.Creator, skill.Target) = (creator, target);
            skill.SkillCreate();
        }

        return root;
    }

    public void PlaySound(SoundType type)
    {
        foreach (var step in Skills)
        {
            if (step.SndEvent[type] is { } clip)
                audioController.instance?.EffectSoundPlay(clip);
        }
    }

    protected override void OnFirstRun()
    {
        AttackCollider = Node.Get<BoxCollider>();
        skAnim = Node.Get<Puppet>();
        if (skAnim is not null)
        {
            skAnim.EventFired += OnEvent;
            skAnim.Completed += OnComplete;
            (_curName, _curLoop) = (skAnim.Current?.Name, skAnim.Loops);
        }

        PlaySound(SoundType.Start);
    }

    protected override void OnFrame() =>
        Node.WorldPosition = Node.WorldPosition with { Z = Position.Y * DepthPerLane - InFrontOfUnits };

    private void OnEvent(string name)
    {
        bool isAvatars = Creator is not null && Creator == GameManager.KelPlayer;
        if (isAvatars && AnimationEvents.IsRange(name) && RagneObject is not null)
            Cast(RagneObject, Creator!, Target).Name = Root.Name[Math.Min(RangePrefixLength, Root.Name.Length)..];
        if (isAvatars && AnimationEvents.IsHit(name))
            KelSkill();
        else if (AnimationEvents.IsHit(name))
            HitEnemy();

        PlaySound(SoundType.Event);
        DeactiveTarget?.Active = true;
        Release(ActiveTarget);
        if (DestroyByCollision)
            Root.Destroy();
    }

    private void OnComplete(Animation finished)
    {
        if (Array.Exists(Skills, step => step.DestroyParentWhenDone))
            Root.Destroy();

        PlaySound(SoundType.End);
    }

    private void Release(Node? child)
    {
        if (!child.Exists())
            return;

        child.Active = true;
        child.MoveUnder(null);
        if (child.GetBelow<SkillBase>() is { } skill)
            (skill.Creator, skill.Target) = (Creator, Target);
    }
}
