namespace LanternRoad.Engine;

public sealed partial class Host
{
    /// <summary>Runs one frame. This method is the order of the steps; <c>docs/engine.md</c> explains it.</summary>
    /// <param name="seconds">Real time since the last frame.</param>
    /// <param name="present">Shows the frame, by way of <see cref="Draw"/>. Without it nothing is drawn.</param>
    public void RunFrame(double seconds, Action? present = null)
    {
        Time.Advance(seconds);
        Audio.Advance(Time.RealDelta);
        Scenes.FinishLoading();
        Input.BeginFrame();

        Steps.RunFirstRuns();
        while (Time.TakeFixedStep())
            Steps.Run(Step.Fixed);

        Steps.Run(Step.Frame);
        Routines.ResumeDue();
        Tweens.Advance();
        Steps.RunFirstRuns();
        Steps.Run(Step.LateFrame);

        present?.Invoke();

        Routines.ResumeAtEndOfFrame();
        Settings.SaveWhenDue(Time.RealNow);
    }

    /// <summary>Draws the game on a canvas of the given size in pixels, as large as it fits.</summary>
    public void Draw(SkiaSharp.SKCanvas canvas, int width, int height)
    {
        canvas.Clear(new SkiaSharp.SKColor(0xFF171F3D));
        _ = Viewport.Fit(width, height);
    }
}
