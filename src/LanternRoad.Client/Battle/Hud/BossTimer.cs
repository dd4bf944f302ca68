/*
 * Shows the remaining time as minutes and seconds, in a warning colour for the last ten seconds.
 * Show may be called as often as the caller likes, since it touches the label only when the number
 * changes.
 */
namespace LanternRoad.Client.Battle;

/// <summary>The time that is left to beat the boss.</summary>
public sealed class BossTimer : Widget
{
    private const int UrgentSeconds = 10;

    private static readonly TextStyle Calm = Theme.OnDark with { Size = 19 };
    private static readonly TextStyle Urgent = Calm with { Color = Color.Hex(0xFF8A70) };

    /// <summary>
    /// Starts at a value that no countdown shows, so a first call with 0 still writes the text.
    /// </summary>
    private int shown = -1;

    public BossTimer()
    {
        (Width, Height, Anchor, Active, Skin) = (132, 30, Anchor.Top, false, HudArt.Get("pill"));
        Add(new Row(Theme.SmallGap) { new Picture(HudArt.Get("hourglass")), LimitTime.Growing() }.Padded(new Insets(14, 0, 8, 0)));
    }

    public Label LimitTime { get; } = new("", Calm) { Wraps = false };

    public void Show(int seconds)
    {
        if (seconds == shown)
            return;

        shown = seconds;
        // 75 seconds read as 01 : 15.
        LimitTime.Text = $"{seconds / 60:00} : {seconds % 60:00}";
        LimitTime.Style = seconds <= UrgentSeconds ? Urgent : Calm;
    }
}
