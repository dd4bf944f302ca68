namespace LanternRoad.Engine;

/// <summary>Where the game's canvas lies in a window: as large as it fits, and centred.</summary>
/// <param name="Offset">The canvas's top left corner, in pixels.</param>
/// <param name="Scale">Pixels to a canvas unit.</param>
public readonly record struct Viewport(Vector2 Offset, float Scale)
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Vector2 Size => new(Width, Height);

    public static Viewport Fit(int pixelWidth, int pixelHeight)
    {
        var window = Vector2.Max(new Vector2(pixelWidth, pixelHeight), Vector2.One);
        float scale = MathF.Min(window.X / Width, window.Y / Height);
        return new Viewport(Vector2.Round((window - Size * scale) / 2), scale);
    }

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Offset) / Scale;

    public Vector2 ToPixels(Vector2 point) => point * Scale + Offset;
}
