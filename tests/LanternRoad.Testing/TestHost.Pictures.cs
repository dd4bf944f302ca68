using SkiaSharp;

namespace LanternRoad.Testing;

public partial class TestHost
{
    /// <summary>Draws the game as it is now, without running a frame.</summary>
    public Screenshot Shoot(int width = Viewport.Width, int height = Viewport.Height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Host.Draw(canvas, width, height);
        ThrowFaults();
        return new Screenshot(bitmap);
    }

    /// <summary>Leaves the game as it is now in <c>artifacts/pictures</c>, to be looked at.</summary>
    public TestHost SavePicture(string name, int width = Viewport.Width, int height = Viewport.Height)
    {
        using var shot = Shoot(width, height);
        shot.Save(name);
        return this;
    }
}
