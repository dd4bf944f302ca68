namespace LanternRoad.Engine.Text;

public enum Face
{
    Regular,
    Bold,

    /// <summary>The serif face of titles.</summary>
    Display,
}

/// <summary>How a text is set. <see cref="Theme"/> has the ones in use.</summary>
/// <param name="Outline">Keeps the text readable over scenery.</param>
public sealed record TextStyle(Face Face, float Size, Color Color, Color? Outline = null);
