/*
 * Turns to the next sprite once enough real time has gathered, wraps after the last, and restarts
 * at the first when shown.
 */
namespace LanternRoad.Client.UI;

/// <summary>A flip book of at most twenty pictures a real second.</summary>
public sealed class SpriteAnimationUI(params Art[] sprites) : Picture(sprites[0])
{
    private const float PageSeconds = 0.05f;

    private int index;
    private float currentTime;

    protected override void OnShown() => Art = sprites[index = 0];

    protected override void OnFrame()
    {
        // Time beyond a page is dropped, so a slow frame never skips pictures.
        currentTime += Host.Time.RealDelta;
        if (currentTime < PageSeconds)
            return;

        (index, currentTime) = ((index + 1) % sprites.Length, 0);
        Art = sprites[index];
    }
}
