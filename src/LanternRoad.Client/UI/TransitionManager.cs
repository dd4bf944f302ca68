namespace LanternRoad.Client.UI;

/// <summary>
/// Fades the whole picture to black and back. It belongs on a canvas of the order <see cref="CanvasOrder.Fade"/>.
/// </summary>
public sealed class TransitionManager : Component
{
    private static readonly Color blackColor = Color.Black;
    private static readonly Color offColor = Color.Clear;

    private Routine? fade;

    public static TransitionManager? Instance => Published<TransitionManager>.Value;

    public Widget _Image { get; } = new("Fade") { Fill = blackColor };

    public bool isOnTransition => fade is { IsRunning: true };

    /// <summary>Jumps to black and clears from there. The game can be touched all the while.</summary>
    public void BlackIn(float a_fadeTime, float a_delay)
    {
        _Image.Fill = blackColor;
        Begin(offColor, a_fadeTime, a_delay);
    }

    /// <summary>Darkens from wherever the image is, and blocks touches until the next <see cref="BlackIn"/>.</summary>
    public void BlackOut(float a_fadeTime, float a_delay) => Begin(blackColor, a_fadeTime, a_delay);

    protected override void OnCreated() => Node.Add(_Image);

    protected override void OnFirstRun()
    {
        BlackIn(0, 0);
        Published<TransitionManager>.Value = this;
    }

    private void Begin(Color targetColor, float fadeTime, float delay)
    {
        _Image.Active = true;
        _Image.CatchesPointer = targetColor == blackColor;
        fade?.Stop();
        fade = Start(Fade(_Image.Fill, targetColor, fadeTime, delay));
    }

    private IEnumerable<Wait> Fade(Color startColor, Color targetColor, float fadeTime, float delay)
    {
        if (delay != 0)
            yield return Wait.Seconds(delay);

        for (float t = 0; t < 1;)
        {
            _Image.Fill = Color.Lerp(startColor, targetColor, t);
            t += fadeTime > 0 ? Host.Time.Delta / fadeTime : 1;
            yield return Wait.EndOfFrame;
        }

        // Left at its last step, a cleared image would still be dark when the next fade starts from it.
        _Image.Fill = targetColor;
        _Image.Active = targetColor != offColor;
    }
}
