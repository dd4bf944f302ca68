namespace LanternRoad.Engine.Interface;

/// <summary>
/// A text with colour tags and inline sprites. It wraps at word ends, and shrinks when it would not fit otherwise.
/// </summary>
public class Label(string text = "", TextStyle? style = null, Anchor? align = null) : Widget
{
    private readonly TextLayout layout = new();
    private bool isRead;

    public string Text { get; set => isRead &= !Change(ref field, value); } = text;
    public TextStyle Style { get; set => isRead &= !Change(ref field, value); } = style ?? Theme.Body;

    /// <summary>Switch this off for what a player has typed, which may look like a tag.</summary>
    public bool ReadsTags { get; set => isRead &= !Change(ref field, value); } = true;

    /// <summary>The pictures that sprite tags count into. Each is drawn as tall as the text's size.</summary>
    public Atlas? Sprites { get; set => isRead &= !Change(ref field, value); }

    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Where the text stands in the label.</summary>
    public Anchor Align { get; set; } = align ?? Anchor.Left;

    /// <summary>The text without its tags.</summary>
    public string PlainText => Read().PlainText;

    /// <summary>The text as the last layout broke it into lines.</summary>
    public string ShownText => layout.ShownText;

    public float ShownSize => layout.FontSize;

    /// <summary>Where the text itself stands on the canvas, as the last layout placed it.</summary>
    public Rect TextBounds
    {
        get
        {
            _ = Bounds; // lays the label out
            var box = Padding.Inside(Area);
            var size = Read().Size;
            return new Rect(box.Min + (box.Size - size) * Align.Point, size).Transformed(WorldMatrix);
        }
    }

    /// <summary>True when the text is larger than the label even at the smallest size: a fault of the layout.</summary>
    public bool Overflows { get; private set; }

    /// <summary>A label with the text of a key in the player's language.</summary>
    public static Label For(string key, TextStyle? style = null, Anchor? align = null) =>
        new(Host.Current.Translate(key), style, align);

    /// <summary>Keeps the text on one line.</summary>
    public Label OnOneLine()
    {
        Wraps = false;
        return this;
    }

    protected internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        layout.Draw(painter, Padding.Inside(Area), Align.Point, Style, Tint);
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        Fit(room);
        return Vector2.Max(Vector2.Min(layout.Size, room), base.MeasureContent(room));
    }

    protected override void ArrangeContent(Rect area)
    {
        Overflows = !Fit(area.Size);
        base.ArrangeContent(area);
    }

    private bool Fit(Vector2 box) => Read().Fit(box, Style.Size, MathF.Min(Style.Size, Theme.SmallestText), Wraps);

    private TextLayout Read()
    {
        if (!isRead)
            layout.Set(Text, ReadsTags, Style.Face, Sprites);

        isRead = true;
        return layout;
    }
}
