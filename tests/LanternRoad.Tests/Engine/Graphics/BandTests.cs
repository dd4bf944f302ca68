/*
 * Draws one recorded picture twice, in a single pass and through a BandedRasteriser, and compares
 * the two results. The test replays the picture 90 times into the same bitmap before it reads
 * BandTops, so the cuts are judged after many frames and not after the first. The single pass is
 * the reference for the pixels of the last replay.
 */
using SkiaSharp;

namespace LanternRoad.Tests.Engine;

public sealed class BandTests
{
    private const int Width = 640, Height = 480;

    [Fact]
    public void Bands_are_cut_thin_where_the_picture_is_costly_and_still_draw_it_whole()
    {
        // A thousand turned stars in rows 300 to 340, and one plain fill elsewhere.
        using var picture = Record(canvas =>
        {
            canvas.Clear(SKColors.Navy);
            using var paint = new SKPaint { Color = SKColors.Gold.WithAlpha(40), IsAntialias = true };
            for (int star = 0; star < 1000; star++)
            {
                canvas.Save();
                canvas.Translate(20 + star * 0.6f, 320);
                canvas.RotateDegrees(star * 7);
                canvas.DrawRect(-18, -18, 36, 36, paint);
                canvas.Restore();
            }
        });
        using var whole = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(whole))
            canvas.DrawPicture(picture);
        using var banded = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var rasteriser = new BandedRasteriser(bandCount: 8);

        for (int frame = 0; frame < 90; frame++)
            rasteriser.Replay(picture, banded.GetPixels(), Width, Height, banded.RowBytes);

        // The height closes the last band, so each top paired with the one after it gives that
        // band's rows.
        int[] tops = [.. rasteriser.BandTops, Height];
        var heights = tops.Zip(tops.Skip(1), (top, next) => (Top: top, Rows: next - top)).ToArray();
        Assert.Equal(8, heights.Length);
        var star = heights.Last(band => band.Top <= 320);
        // Eight equal bands would have 480 / 8 = 60 rows each and fail here, as 60 * 4 is more
        // than 60.
        Assert.True(star.Rows * 4 <= heights.Max(band => band.Rows), string.Join(", ", heights));

        // Antialiased edges may round a step apart on either side of a band's edge, and a thousand of them add up.
        using var expected = new Screenshot(whole.Copy());
        using var drawn = new Screenshot(banded.Copy());
        Assert.Equal(0, drawn.DifferenceFrom(expected));
    }

    private static SKPicture Record(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        // The R-tree lets a replay that is clipped to a band skip the commands lying outside it.
        draw(recorder.BeginRecording(SKRect.Create(Width, Height), useRTree: true));
        return recorder.EndRecording();
    }
}
