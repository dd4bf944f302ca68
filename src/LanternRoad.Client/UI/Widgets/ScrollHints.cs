namespace LanternRoad.Client.UI;

/// <summary>The arrows at the two ends of a scrolled list, each shown while there is more to see on its side.</summary>
public static class ScrollHints
{
    // A glide comes to rest a hair short of either end.
    private const float End = 0.002f;

    /// <param name="progress">How far the list is scrolled, from 0 at its start to 1 at its end.</param>
    public static void Show(Widget back, Widget ahead, float progress)
    {
        back.Active = progress > End;
        ahead.Active = progress < 1 - End;
    }
}
