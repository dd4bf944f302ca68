using LanternRoad.Client.UI.Audio;

namespace LanternRoad.Client.Battle;

/// <summary>A copy of the pooled explosion.</summary>
public sealed class Explosion : Puppet
{
    private const float DepthPerLane = 0.005f;

    public Explosion()
        : base("Effect/Pooled/BombExplosion")
    {
        Layer = Layers.Effects;
        Completed += _ => Active = false;
    }

    /// <summary>The height of the ground under it, which decides what it is drawn in front of.</summary>
    public float GroundY
    {
        get;
        set => (field, Position) = (value, Position with { Z = value * DepthPerLane });
    }

    protected override void OnShown()
    {
        Position = Position with { Z = GroundY * DepthPerLane };
        if (Host.Content.Find<Sound>(UnitTemplates.SoundFolder + "bang") is { } bang)
            audioController.instance?.EffectSoundPlay(bang);
    }
}
