namespace LanternRoad.Tests.ShippedContent;

// The art is always the shipped one, wherever the tables come from. That each file of it loads is for other tests to say.
internal sealed partial class Inspection
{
    private static Content Shipped => TestHost.ShippedContent;

    public void Picture(string path) => File(path + ".svg");

    public void Icon(string atlas, string name) => Picture($"Sheets_Icon/Sheets_Icon_{atlas}/{name}");

    /// <param name="name">None for silence.</param>
    public void Sound(string folder, string? name) => _ = name is null || File($"{folder}{name}.sound");

    public Figure? Puppet(string path) => Asset<Figure>(path, ".puppet");

    public T? Asset<T>(string path, string extension)
        where T : class, IAsset<T> => File(path + extension) ? Shipped.Get<T>(path) : null;

    public Animation? Plays(Figure figure, string name)
    {
        Holds(figure.Animations.ContainsKey(name), $"an animation {name} in {figure.Name}");
        return figure.Animations.GetValueOrDefault(name);
    }

    /// <summary>When an animation raises an event, which it must do once. Without the animation, null.</summary>
    public float? Raises(Animation? animation, string name)
    {
        float[] times = [.. animation?.Events.Where(cue => cue.Name == name).Select(cue => cue.Time) ?? []];
        Holds(animation is null || times.Length == 1, $"one event {name} in {animation?.Name}");
        return times is [var time] ? time : null;
    }

    private bool File(string path)
    {
        if (!Shipped.Has(path))
            report($"there is no file {path}");

        return Shipped.Has(path);
    }
}
