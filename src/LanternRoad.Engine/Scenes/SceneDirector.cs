using System.Diagnostics;

namespace LanternRoad.Engine.Scenes;

/// <summary>Knows the game's scenes by name, and replaces one with the next.</summary>
public sealed class SceneDirector
{
    private readonly Host host;
    private readonly bool preparesArt;
    private readonly Dictionary<string, SceneRecipe> recipes = [];
    private readonly List<SceneLoad> loads = [];
    private readonly CancellationTokenSource ending = new();
    private Task readingAhead = Task.CompletedTask;

    internal SceneDirector(Host host, bool preparesArt)
    {
        this.host = host;
        this.preparesArt = preparesArt;
        Persistent = Node.NewRoot("Persistent");
        Current = Node.NewRoot("");
    }

    /// <summary>The root of the current scene, which bears its name.</summary>
    public Node Current { get; private set; }

    /// <summary>The root of the nodes that outlive every scene.</summary>
    public Node Persistent { get; }

    /// <summary>Whether a scene that was asked for still waits for its art.</summary>
    public bool IsPreparing => loads.Exists(static load => !load.IsReady);

    /// <param name="build">Gives the nodes of the scene's top level.</param>
    /// <param name="artFolders">Content folders whose art is made ready while the scene loads.</param>
    public void Register(string name, Func<IEnumerable<Node>> build, params string[] artFolders) =>
        Register(name, build, () => artFolders.Select(folder => new ArtNeed(folder)));

    /// <param name="art">Asked at each load, for a scene whose art depends on the game.</param>
    public void Register(string name, Func<IEnumerable<Node>> build, Func<IEnumerable<ArtNeed>> art) =>
        recipes[name] = new SceneRecipe(name, build, art);

    /// <summary>
    /// Makes art ready on other threads while the game goes on, so that no frame has to wait for it. It takes two cores
    /// at most, and leaves the rest to the frames.
    /// </summary>
    public void PrepareArt(IEnumerable<ArtNeed> needs)
    {
        if (!preparesArt)
            return;

        List<ArtNeed> items = [.. needs.SelectMany(host.Renderer.Itemise).Distinct()];
        Task.Run(() => Parallel.ForEach(items, new ParallelOptions { MaxDegreeOfParallelism = 2 }, host.Renderer.Prepare));
    }

    /// <summary>
    /// Makes art ready that the game may show later, on a single thread, after what was asked before. Needs of scale 0
    /// are only read, for art whose size on screen isn't known until it is drawn. It stops when the host ends.
    /// </summary>
    /// <returns>Done when this and all that was asked before is ready.</returns>
    public Task ReadAhead(IEnumerable<ArtNeed> needs)
    {
        if (!preparesArt)
            return Task.CompletedTask;

        List<ArtNeed> items = [.. needs.SelectMany(host.Renderer.Itemise).Distinct()];
        var token = ending.Token;
        readingAhead = readingAhead.ContinueWith(
            _ =>
            {
                foreach (var item in items.TakeWhile(_ => !token.IsCancellationRequested))
                    host.Renderer.Prepare(item);
            },
            token,
            TaskContinuationOptions.LongRunning,
            TaskScheduler.Default);
        return readingAhead;
    }

    /// <summary>
    /// Starts loading a scene. It replaces the current one at the start of a later frame. An unknown name is logged and
    /// gives null.
    /// </summary>
    public SceneLoad? Load(string name, bool allowActivation = true)
    {
        if (!recipes.TryGetValue(name, out var recipe))
        {
            Log.Warning($"There is no scene \"{name}\"; the current scene stays.");
            return null;
        }

        var load = new SceneLoad(recipe, host, preparesArt) { AllowActivation = allowActivation };
        loads.Add(load);
        return load;
    }

    /// <summary>The first <typeparamref name="T"/> that outlives scenes or is in the current one, hidden ones included.</summary>
    public T? Find<T>()
        where T : class => Persistent.GetBelow<T>() ?? Current.GetBelow<T>();

    /// <summary>Every <typeparamref name="T"/> that outlives scenes or is in the current one, hidden ones included.</summary>
    public IEnumerable<T> All<T>()
        where T : class => Persistent.All<T>().Concat(Current.All<T>());

    internal void FinishLoading()
    {
        if (loads.Find(static load => load.IsReady && load.AllowActivation) is not { } ready)
            return;

        loads.Remove(ready);
        host.Faults.Run(ready.Recipe, Activate);
        ready.IsDone = true;
    }

    internal void DestroyAll()
    {
        ending.Cancel();
        Current.Destroy();
        Persistent.Destroy();
    }

    private void Activate(SceneRecipe recipe)
    {
        Current.Destroy();
        Current = Node.NewRoot(recipe.Name);

        // Built while hidden, so that every object of the scene is created before the first is shown.
        Current.Active = false;
        long start = Stopwatch.GetTimestamp();
        try
        {
            Current.Add(recipe.Build());
        }
        finally
        {
            Current.Active = true;
        }

        Log.Debug($"The scene {recipe.Name} begins, built in {Stopwatch.GetElapsedTime(start).TotalSeconds:0.00} s");
    }
}
