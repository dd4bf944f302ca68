using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace LanternRoad.Engine.Scenes;

internal sealed record SceneRecipe(string Name, Func<IEnumerable<Node>> Build, Func<IEnumerable<ArtNeed>> Art);

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is loaded and waits only for its activation.</summary>
    public const float Ready = 0.9f;

    private readonly int total;
    private int prepared;

    internal SceneLoad(SceneRecipe recipe, Host host, bool preparesArt)
    {
        Recipe = recipe;
        ArtNeed[] items = preparesArt ? [.. recipe.Art().SelectMany(host.Renderer.Itemise).Distinct()] : [];
        total = items.Length;
        if (total > 0)
        {
            long start = Stopwatch.GetTimestamp();
            Task.Run(() =>
            {
                Parallel.ForEach(items, item => Prepare(item, host));
                host.Logger.LogDebug(
                    "The art of the scene {Name} is ready: {Count} pictures in {Seconds:0.00} s",
                    recipe.Name, total, Stopwatch.GetElapsedTime(start).TotalSeconds);
            });
        }
    }

    /// <summary>While this is false the scene loads, but does not take over.</summary>
    public bool AllowActivation { get; set; }

    /// <summary>From 0 to <see cref="Ready"/> while loading, and 1 once the scene has taken over.</summary>
    public float Progress => IsDone ? 1 : IsReady ? Ready : Ready * prepared / total;

    public bool IsDone { get; internal set; }

    internal SceneRecipe Recipe { get; }
    internal bool IsReady => Volatile.Read(ref prepared) == total;

    private void Prepare(ArtNeed item, Host host)
    {
        host.Renderer.Prepare(item);
        Interlocked.Increment(ref prepared);
    }
}
