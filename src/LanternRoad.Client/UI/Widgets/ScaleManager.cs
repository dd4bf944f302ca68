/*
 * Sets the main camera's size once, on the first run, by comparing the layout's aspect ratio with
 * the viewport's.
 */
namespace LanternRoad.Client.UI;

/// <summary>Fits the main camera to a scene that was laid out for some size in pixels.</summary>
public sealed class ScaleManager : Component
{
    public enum ScalePolicy
    {
        SHOW_ALL,
        EXACT_FIT,
        FIXED_WIDTH,
        FIXED_HEIGHT,
        NO_BORDER,
        STRETCH,
    }

    public required float desiredWidth { get; init; }
    public required float desiredHeight { get; init; }
    public float pixelsToUnits { get; init; } = Art.UnitsPerWorldUnit;
    public ScalePolicy scalePolicy { get; init; }

    protected override void OnFirstRun()
    {
        if (scalePolicy == ScalePolicy.SHOW_ALL || Camera.Main is not { } camera)
            return;

        var (desired, screen) = (desiredWidth / desiredHeight, Viewport.Size.X / Viewport.Size.Y);
        // NO_BORDER fits the width on a wider screen and the height on a narrower one, so the view
        // never reaches past the layout.
        bool fitsWidth = scalePolicy switch
        {
            ScalePolicy.FIXED_WIDTH => true,
            ScalePolicy.EXACT_FIT or ScalePolicy.NO_BORDER => screen >= desired,
            _ => false,
        };
        // Size is half the view's height: 1280 by 720 at FIXED_WIDTH on a 4:3 screen gives 360 *
        // 1.333 = 480 pixels, before division by pixelsToUnits.
        camera.Size = desiredHeight / 2 / pixelsToUnits * (fitsWidth ? desired / screen : 1);
        if (scalePolicy is ScalePolicy.EXACT_FIT or ScalePolicy.STRETCH)
            camera.Aspect = desired;
    }
}
