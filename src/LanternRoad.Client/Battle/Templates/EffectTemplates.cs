/*
 * Registers a builder for each puppet in the two effect folders under the puppet's own path, and
 * settles in Build how the finished effect ends.
 */
namespace LanternRoad.Client.Battle;

/// <summary>Builds effects from their puppets. One that doesn't loop removes itself when it has played.</summary>
public static class EffectTemplates
{
    public const string Folder = "Effect/Prefabs/";
    public const string SparkFolder = "Effect/Sparks/";
    public const string Union = Folder + "Union_Eff";

    public static void Register(Host host)
    {
        foreach (string path in PathsIn(host.Content, Folder).Concat(PathsIn(host.Content, SparkFolder)))
            host.Templates.Register(path, () => Build(path));
    }

    public static IEnumerable<string> PathsIn(Content content, string folder) =>
        content.Puppets(folder).Select(name => folder + name);

    private static Puppet Build(string path)
    {
        var effect = new Puppet(path) { Layer = Layers.Effects };
        // The union effect gets its component in place of the removal handler, even if its
        // animation doesn't loop. A looping effect gets neither, so whoever creates it must end
        // it.
        if (path == Union)
            effect.Add(new UnionEffect { EffSkeleton = effect });
        else if (!effect.Loops)
            effect.Completed += _ => effect.Destroy();

        return effect;
    }
}
