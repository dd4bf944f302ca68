namespace LanternRoad.Client.UI;

/// <summary>A line that rises over one screen for a second and is gone: the notice of a refused or finished action.</summary>
public sealed class FloatingNotice : Widget
{
    public const float UsualRise = 48;

    private readonly Label line = new Label(style: Theme.OnDark with { Size = 20 }, align: Anchor.Center).OnOneLine();

    private FloatingNotice(string text)
    {
        (Skin, Height, Padding, CatchesPointer) = (Theme.Art("toast"), 52, new Insets(52, 0, 52, 3), false);
        line.Text = text;
        Add(line);
    }

    /// <summary>Starts a notice at the middle of a widget of the screen.</summary>
    public static FloatingNotice Show(Widget pivot, string text, float rise = UsualRise)
    {
        var notice = pivot.Add(new FloatingNotice(text).At(Anchor.Center));
        notice.MoveYTo(-rise, 1).Eased(Ease.OutCirc).OnComplete(notice.Destroy);
        return notice;
    }

    public string Text => line.Text;
}
