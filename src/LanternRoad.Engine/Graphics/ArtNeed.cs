namespace LanternRoad.Engine.Graphics;

/// <summary>Art that will soon be shown, and can be read and rasterised before then.</summary>
/// <param name="Path">A picture, a puppet or a folder of them.</param>
/// <param name="Scale">Canvas units to an art unit where it will be shown; 0 where that isn't known, to read it only.</param>
public readonly record struct ArtNeed(string Path, float Scale = 1)
{
    /// <summary>
    /// Where it isn't 0, the side of the square that each picture fills, which stands for the scale where pictures of a
    /// folder differ in size.
    /// </summary>
    public float Fit { get; init; }

    /// <summary>Pictures drawn to fill a square of some side in canvas units.</summary>
    public static ArtNeed Fitting(string path, float side) => new(path) { Fit = side };
}
