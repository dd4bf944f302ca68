using SkiaSharp;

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
        Steps.RunFirstRuns();
        Input.Deliver(Interface);

        while (Time.TakeFixedStep())
            Steps.Run(Step.Fixed);

        Steps.Run(Step.Frame);
        Routines.ResumeDue();
        Tweens.Advance();
        Steps.RunFirstRuns();
        Steps.Run(Step.LateFrame);
        Interface.Settle();

        present?.Invoke();

        Routines.ResumeAtEndOfFrame();
        Settings.SaveWhenDue(Time.RealNow);
    }

    /// <summary>Draws the game on a canvas of the given size in pixels, as large as it fits.</summary>
    public void Draw(SKCanvas canvas, int width, int height) => Renderer.Draw(canvas, width, height);
}
