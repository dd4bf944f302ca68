/*
 * Each showing gives the one reused puppet a random skin, speed and drift, and the end of its
 * animation deactivates the node.
 */
namespace LanternRoad.Client.Battle;

/// <summary>A crystal that springs from a fallen monster, each time to another spot.</summary>
public sealed class Mineral : Node
{
    private const float Scatter = 1.1f;

    private readonly Puppet crystal = new("Effect/Pooled/Mineral") { Layer = Layers.Effects };
    private readonly string[] colors;

    public Mineral()
    {
        colors = [.. crystal.Figure.Skins];
        crystal.Completed += _ => Active = false;
        Add(crystal);
    }

    protected override void OnShown()
    {
        var random = Host.Random;
        // A figure without skins yields null here, not an exception.
        crystal.Skin = colors.ElementAtOrDefault(random.Next(colors.Length));
        crystal.TimeScale = random.Between(0.85f, 1.15f);
        // Without this, a reused copy would drift on from its last landing spot.
        crystal.Position = default;
        // Up to 1.1 sideways but only 0.275 up or down.
        crystal.MoveTo(new Vector3(random.Between(-Scatter, Scatter), random.Between(-Scatter, Scatter) / 4, 0), 0.5f);
    }
}
