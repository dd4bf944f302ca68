namespace LanternRoad.Testing;

// Everything here goes in as the events that a window would send, and finds its widget through the real hit test.
public partial class TestHost
{
    /// <summary>The labels that are on screen, whether or not something covers them.</summary>
    public IEnumerable<Label> Labels => Host.Scenes.All<Label>().Where(IsOnScreen);

    public bool Sees(string text) => Labels.Any(label => label.PlainText == text);

    public TestHost Send(params InputEvent[] inputs)
    {
        foreach (var input in inputs)
            Host.Input.Post(input);

        return Step();
    }

    public TestHost Tap(Vector2 point) => Send(new PointerMoved(point), new PointerPressed(point)).Send(new PointerReleased(point));

    /// <summary>Taps the middle of a widget, and so whatever lies on top there.</summary>
    public TestHost Tap(Widget widget) => Tap(widget.Bounds.Center);

    /// <summary>Taps the control with a caption or a name. It fails unless a player could reach that control.</summary>
    public TestHost Tap(string text)
    {
        var captions = Labels.Where(label => label.PlainText == text);
        var named = Host.Scenes.All<Control>().Where(control => control.Name == text);
        if (captions.Concat<Widget>(named).FirstOrDefault(IsWithinReach) is { } target)
            return Tap(target);

        string onScreen = string.Join(" | ", Labels.Select(label => label.PlainText));
        throw new InvalidOperationException($"No control \"{text}\" is within reach. On screen: {onScreen}");
    }

    /// <summary>Drags at an even pace, and comes to rest before letting go unless it is a fling.</summary>
    public TestHost Drag(Vector2 from, Vector2 to, bool fling = false)
    {
        const int Frames = 10;
        Send(new PointerPressed(from));
        for (int frame = 1; frame <= Frames; frame++)
            Send(new PointerMoved(Vector2.Lerp(from, to, frame / (float)Frames)));

        return Run(fling ? 0 : 1).Send(new PointerReleased(to));
    }

    public TestHost Wheel(Widget over, float notches) =>
        Send(new PointerMoved(over.Bounds.Center), new WheelTurned(new Vector2(0, notches)));

    public TestHost Press(Key key, bool shift = false) => Send(new KeyPressed(key, shift));

    public TestHost Back() => Press(Key.Back);

    public TestHost Type(string text) => Send(new TextTyped(text));

    private bool IsWithinReach(Widget widget) =>
        widget.IsShown && Host.Interface.WidgetAt(widget.Bounds.Center) is Control hit && widget.IsWithin(hit);

    private static bool IsOnScreen(Widget widget)
    {
        for (Node? node = widget; node is not null; node = node.Parent)
        {
            if (node.Opacity <= 0 || (node is Widget { Clips: true } frame && !frame.Bounds.Touches(widget.Bounds)))
                return false;
        }

        return widget.IsShown;
    }
}
