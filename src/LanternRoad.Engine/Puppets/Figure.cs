namespace LanternRoad.Engine.Puppets;

/// <summary>
/// What all puppets of one kind share: a <c>.puppet</c> file's bones and animations, and the parts of the SVG beside it.
/// </summary>
public sealed class Figure : IAsset<Figure>
{
    /// <summary>Parts are always turned and between pixels. Drawn from a finer raster, they stay sharp.</summary>
    internal const float Oversampling = 1.5f;

    internal Figure(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyDictionary<string, Animation> Animations => AnimationsByName;
    public IEnumerable<string> Skins => Parts.Select(part => part.Skin).OfType<string>().Distinct();

    internal Dictionary<string, Animation> AnimationsByName { get; } = [];

    /// <summary>Parents come before their children.</summary>
    internal List<Joint> Joints { get; } = [];

    /// <summary>From back to front.</summary>
    internal List<Part> Parts { get; } = [];

    internal bool IsMirrored { get; set; }
    internal (string Name, bool Loops)? Opening { get; set; }

    public static Figure? Load(Content content, string path) =>
        content.Has(path + FigureReader.Extension) ? new FigureReader(content, path).Read() : null;

    internal int IndexOf(string bone) => Joints.FindIndex(joint => joint.Name == bone);

    /// <summary>Whether every part is at hand at some pixels to the art unit, as <see cref="Prepare"/> makes them.</summary>
    public bool IsRasterised(float scale) => Parts.All(part => part.Art.Value.IsRasterised(scale * Oversampling));

    /// <summary>Reads every part, and rasterises it too unless the scale is 0.</summary>
    internal void Prepare(float scale)
    {
        foreach (var part in Parts)
        {
            if (scale > 0)
                part.Art.Value.Raster(scale * Oversampling);
            else
                _ = part.Art.Value;
        }
    }
}

/// <param name="Parent">An index into the figure's joints, or -1.</param>
/// <param name="Pivot">The point that it turns about, where it lies in the drawing.</param>
internal sealed record Joint(string Name, int Parent, Vector2 Pivot);

/// <param name="Art">Made when first drawn: a game with no window never needs it.</param>
/// <param name="Skin">The one skin that shows this part, or null for all.</param>
internal sealed record Part(Lazy<Art> Art, int Joint, string? Skin);
