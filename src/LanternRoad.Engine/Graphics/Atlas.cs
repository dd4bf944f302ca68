namespace LanternRoad.Engine.Graphics;

/// <summary>A folder of art, looked up by name. Each picture is read when it is first asked for.</summary>
public sealed class Atlas : IAsset<Atlas>
{
    private readonly Content content;
    private readonly string folder;
    private readonly Art?[] byIndex;

    private Atlas(Content content, string folder, string[] names)
    {
        this.content = content;
        this.folder = folder;
        Names = names;
        byIndex = new Art?[names.Length];
    }

    /// <summary>The names of its pictures, in ordinal order.</summary>
    public IReadOnlyList<string> Names { get; }

    public Art this[int index] => byIndex[index] ??= content.Get<Art>($"{folder}/{Names[index]}");

    public static Atlas? Load(Content content, string path)
    {
        string[] names = [.. content.List(path)
            .Where(file => file.EndsWith(SvgFile.Extension, StringComparison.Ordinal))
            .Select(file => file[(path.Length + 1)..^SvgFile.Extension.Length])];
        return names.Length == 0 ? null : new Atlas(content, path, names);
    }

    public Art? Find(string name) => content.Find<Art>($"{folder}/{name}");
}
