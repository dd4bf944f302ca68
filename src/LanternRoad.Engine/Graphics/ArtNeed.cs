namespace LanternRoad.Engine.Graphics;

/// <summary>Art that will soon be shown, and can be read and rasterised before then.</summary>
/// <param name="Path">A picture, a puppet or a folder of them.</param>
/// <param name="Scale">Canvas units to an art unit where it will be shown.</param>
public readonly record struct ArtNeed(string Path, float Scale = 1);
