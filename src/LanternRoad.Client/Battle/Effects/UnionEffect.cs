namespace LanternRoad.Client.Battle;

/// <summary>The aura of a clan.</summary>
public sealed class UnionEffect : Component
{
    public Puppet? EffSkeleton { get; init; }

    public void SetEffect(int _union) => EffSkeleton?.Play($"union_{_union}", loop: true);
}
