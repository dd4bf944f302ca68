namespace LanternRoad.Tests.Engine;

public abstract class InterfaceTest : IDisposable
{
    protected TestHost Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts a widget at the top left of a canvas of its own.</summary>
    protected T Show<T>(T widget, float? width = null, float? height = null)
        where T : Widget
    {
        Game.Add(new Canvas { widget.Sized(width ?? widget.Width, height ?? widget.Height).At(Anchor.TopLeft) });
        Game.Step();
        return widget;
    }
}
