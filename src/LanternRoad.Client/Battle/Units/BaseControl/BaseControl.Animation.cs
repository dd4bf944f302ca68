using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

public abstract partial class BaseControl
{
    /// <summary>As a time scale: leave the puppet's speed as it is.</summary>
    public const float KeepSpeed = -1;

    private const int AnyIndex = -1;
    private const int AvatarAttacks = 3;

    private float timeScale;
    private Tween? flash;

    public ActionType CurrentAction { get; protected set; }

    /// <summary>The key of the skill being cast; empty again from the next plain attack.</summary>
    public string CurActiveSkillIndex { get; private set; } = "";

    public bool ShowDebugLog { get; init; }
    public bool isPaused { get; private set; }

    /// <summary>True while it faces left, as its art does.</summary>
    public bool FlipX => Node.Scale.X > 0;

    protected bool IsStriking => CurrentAction is ActionType.ATTACK or ActionType.SKILL;

    /// <param name="fixIndex">Which of its attacks or skills; without one it picks for itself.</param>
    public void PlayAnimation(ActionType type, bool loop, float timescale = KeepSpeed, int fixIndex = AnyIndex)
    {
        CurrentAction = type;
        string name = type switch
        {
            ActionType.IDLE => "idle",
            ActionType.WALK => "walk",
            ActionType.RUN => "run",
            ActionType.ATTACK => ChooseAttack(fixIndex),
            ActionType.SKILL => ChooseSkill(fixIndex),
            ActionType.DAMAGE => "hit",
            ActionType.DEAD => "die",
            _ => "",
        };
        PlayAnimation(name, loop, timescale);
    }

    /// <summary>Asking for the animation that is already playing changes nothing, not even its speed.</summary>
    public void PlayAnimation(string name, bool loop, float timescale = KeepSpeed)
    {
        if (skAnim.Current is null || skAnim.Current.Name == name)
            return;

        if (ShowDebugLog)
            Log.Debug($"{name}:{CurrentAction}");
        if (timescale >= 0)
            skAnim.TimeScale = timescale;

        skAnim.Play(name, loop);
    }

    public void StopAnimation()
    {
        skAnim.Stop();
        skAnim.TimeScale = 0;
    }

    /// <summary>Tints the puppet more and more, and then lets it snap back.</summary>
    public void SetColor(Color color, float duringTime, Ease ease)
    {
        flash?.Stop();
        flash = skAnim.TintTo(color, duringTime).Eased(ease).OnComplete(() => skAnim.Tint = Color.White);
    }

    public void Pause(bool pause)
    {
        if (pause == isPaused)
            return;

        if (pause)
            timeScale = skAnim.TimeScale;

        (skAnim.TimeScale, isPaused) = (pause ? 0 : timeScale, pause);
    }

    /// <summary>Turns toward the target.</summary>
    public void SetFlipX()
    {
        if (TargetEnemy is { } target)
            Face(left: Position.X > target.Position.X);
    }

    protected void Face(bool left) => Node.Scale = Node.Scale with { X = MathF.Abs(Node.Scale.X) * (left ? 1 : -1) };

    protected void KeepPlaying(ActionType action, float timescale = KeepSpeed) => PlayAnimation(action, loop: true, timescale);

    protected void Fall() => PlayAnimation(ActionType.DEAD, loop: false, timescale: 1);

    protected void Announce(string skill)
    {
        var bubble = follower.GetBelow<SpeechBubble>()
            ?? PrefabManager.Instance.PublishPrefab_PooledObject(GT.EPrefabType.SpeechBubble, follower)?.Get<SpeechBubble>();
        bubble?.Play(skill, Node);
    }

    private string ChooseAttack(int index)
    {
        CurActiveSkillIndex = "";
        return $"att{(index >= 0 ? index : IsKelPlayer ? Host.Random.Next(AvatarAttacks) : 0)}";
    }

    private string ChooseSkill(int index)
    {
        index = index >= 0 ? index : Host.Random.Next(ActiveSkillList.Count);
        CurActiveSkillIndex = ActiveSkillList[index];
        Announce(CurActiveSkillIndex);
        return $"skill{index}";
    }
}
