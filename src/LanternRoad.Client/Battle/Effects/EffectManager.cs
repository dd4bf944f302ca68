namespace LanternRoad.Client.Battle;

/// <summary>Keeps the effects that come in numbers ready: a child for each kind, whose children are the copies.</summary>
public sealed class EffectManager : Node
{
    public const string Mineral = "Mineral";
    public const string BombExplosion = "BombExplosion";

    public static EffectManager? Instance => Published<EffectManager>.Value;

    /// <summary>Shows the first idle copy from its beginning; nothing when all are busy. A copy hides itself again.</summary>
    public static Node? InstantiatePool(string effName, Vector3 position, float rotation, bool loop)
    {
        if (Instance?.Find(effName)?.Children.FirstOrDefault(copy => !copy.IsShown) is not { } effect)
            return null;

        (effect.WorldPosition, effect.Rotation, effect.Active) = (position, rotation, true);
        if (effect.GetBelow<Puppet>() is { Current: { } animation } puppet)
            puppet.Play(animation.Name, loop);

        return effect;
    }

    public static Node Group(string name, int copies, Func<Node> build) =>
        new(name) { Enumerable.Range(0, copies).Select(_ => build().Hidden()) };

    protected override void OnCreated() => Published<EffectManager>.Value = this;
}
