namespace LanternRoad.Client.UI;

/// <summary>A line that rises over one screen for a second and is gone: the notice of a refused or finished action.</summary>
public sealed class FloatingNotice : Widget
{
    public const float UsualRise = 48;

    private readonly Label line = new Label(style: Theme.OnDark with { Size = 20 }, align: Anchor.Center).OnOneLine();

    /// <summary>A notice of one line of text.</summary>
    public FloatingNotice()
        : this(null)
    {
    }

    /// <summary>A notice that shows its own content in place of the line, such as icons beside figures.</summary>
    public FloatingNotice(Widget? content)
    {
        (Skin, Height, Padding, CatchesPointer) = (Theme.Art("toast"), 52, new Insets(52, 0, 52, 3), false);
        Add(content ?? line);
    }

    public string Text => line.Text;

    /// <summary>Starts a notice at the middle of a widget of the screen.</summary>
    public static FloatingNotice Show(Widget pivot, string text, float rise = UsualRise)
    {
        var notice = new FloatingNotice();
        notice.line.Text = text;
        return Show(pivot, notice, rise);
    }

    /// <summary>Starts a notice of its own content at the middle of a widget of the screen.</summary>
    public static FloatingNotice Show(Widget pivot, FloatingNotice notice, float rise = UsualRise)
    {
        pivot.Add(notice.At(Anchor.Center));
        notice.MoveYTo(-rise, 1).Eased(Ease.OutCirc).OnComplete(notice.Destroy);
        return notice;
    }

    /// <summary>Rises from where it stands and hides, to rise again with another line: a notice of a pool.</summary>
    public void Rise(string text)
    {
        (line.Text, Position, Active) = (text, Vector3.Zero, true);
        this.MoveYTo(-UsualRise, 1).Eased(Ease.OutCirc).OnComplete(() => Active = false);
    }
}
