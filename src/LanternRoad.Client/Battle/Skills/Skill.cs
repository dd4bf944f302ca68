namespace LanternRoad.Client.Battle;

/// <summary>
/// An area that a skill leaves on the road. At the first "hit" of its animation it gathers the monsters that stand in it,
/// and at every "hit" it stirs them and doubles the speed of their animations. It hurts nobody.
/// </summary>
public sealed class Skill : Component
{
    /// <summary>The speed at which a gathered monster's puppet plays.</summary>
    public const float Hurry = 2;

    private Puppet? skAnim;

    /// <summary>The monsters that it gathered.</summary>
    public List<EnemyMove> Enemies { get; } = [];

    /// <summary>The first plays whenever the area appears.</summary>
    public string[] AnimName { get; init; } = [];

    /// <summary>The animation whose end removes the area; any animation's, when empty.</summary>
    public string FinishAnim { get; init; } = "";

    public void PlayAnimation(string aname, bool loop) => skAnim?.Play(aname, loop);

    public void PlayAnimation(int idx, bool loop) => PlayAnimation(AnimName[idx], loop);

    // Before it is first shown, so that its first showing plays too.
    protected override void OnCreated()
    {
        skAnim = Node.Children.Count > 0 ? Node.Children[0] as Puppet : null;
        if (skAnim is null)
            return;

        skAnim.EventFired += OnEvent;
        skAnim.Completed += OnComplete;
    }

    protected override void OnShown()
    {
        if (AnimName.Length > 0)
            PlayAnimation(0, loop: false);
    }

    protected override void OnHidden() => Enemies.Clear();

    private void OnEvent(string name)
    {
        if (!AnimationEvents.IsHit(name))
            return;

        if (Node.Get<BoxCollider>() is { } area && Enemies.Count == 0)
        {
            var bounds = area.Bounds;
            Enemies.AddRange(GameManager.Enemies.Where(enemy =>
                enemy.Exists() && !enemy.isDead && bounds.Contains(enemy.Position.AsVector2())));
        }

        foreach (var enemy in Enemies)
        {
            enemy.Pause(false);
            enemy.skAnim.TimeScale = Hurry;
        }
    }

    private void OnComplete(Animation finished)
    {
        if (FinishAnim == "" || FinishAnim == skAnim?.Current?.Name)
            Node.Destroy();
    }
}
