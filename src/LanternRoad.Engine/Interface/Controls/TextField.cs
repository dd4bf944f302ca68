/*
 * Keeps finished text in a line editor and the input method's unfinished text beside it, and lays
 * out both as one line for drawing and for finding the caret under the pointer. Input events,
 * presses, drags and the Text setter change them through Edit, which refreshes the layout and then
 * raises Changed if the finished text differs. Focus is held by the host's interface, not here, so
 * Focus and Blur must hand it over together with the device's text input.
 */
namespace LanternRoad.Engine.Interface;

/// <summary>One line of text for the player to type, compose with an input method, or paste.</summary>
public class TextField : Control, IDraggable
{
    private static readonly TextStyle HintStyle = Theme.Body with { Color = Theme.FadedInk.WithAlpha(0.7f) };

    private readonly LineEditor editor;
    private readonly TextLayout layout = new();
    private readonly Art ring = Theme.Art("field-ring");
    private readonly Label hint;
    private string composition = "";
    /// <summary>
    /// How far the line is shifted left. Draw works it out, and IndexAt uses the value of the last
    /// drawing.
    /// </summary>
    private float scroll;
    private double lastEdit;

    /// <param name="hintKey">The key of what shows while the field is empty.</param>
    public TextField(string hintKey, int maxLength = 64)
    {
        editor = new LineEditor(maxLength);
        (Height, Padding, Skin) = (44, new Insets(14, 4), Theme.Art("field"));
        hint = Add(Label.For(hintKey, HintStyle).OnOneLine());
        ShowEdit();
    }

    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>It never holds a control character, or more than the field's limit.</summary>
    public string Text
    {
        get => editor.Text;
        set => Edit(() =>
        {
            composition = "";
            editor.SelectAll();
            editor.Insert(value);
        });
    }

    public bool HasFocus => Host.Interface.Focus == this;

    protected override Look Look => Interactable ? Look.Plain : Look.Faded;

    public void Focus()
    {
        if (HasFocus || !CanBeUsed)
            return;

        // The previous holder must let go first: once Focus points here, its Blur would return
        // early and its composition would stay uncommitted.
        Host.Interface.Focus?.Blur();
        Host.Interface.Focus = this;
        Host.Device.StartTextInput(Bounds);
        ShowEdit();
    }

    /// <summary>Gives up the keyboard. A syllable still being composed is kept as it stands.</summary>
    public void Blur()
    {
        if (!HasFocus)
            return;

        // Cleared before the commit, so that a Changed handler which calls Blur again returns at
        // once. The device drops its composition, but the field commits its own copy.
        Host.Interface.Focus = null;
        Host.Device.StopTextInput();
        Commit(composition);
    }

    bool IDraggable.OnDragStart(Drag drag) => IsPressed;

    void IDraggable.OnDrag(Drag drag) => Edit(() => editor.MoveTo(IndexAt(drag.Point), select: true));

    void IDraggable.OnDragEnd(Drag drag) { }

    internal void Handle(InputEvent input)
    {
        switch (input)
        {
            case TextTyped(var text):
                Commit(text);
                break;
            case TextComposed(var text):
                // A composition isn't part of Text, so this redraws the line without raising
                // Changed.
                Edit(() => composition = text);
                break;
            case KeyPressed { Key: Key.Enter }:
                // Blur commits any composition first, so Submitted gets the complete text. This
                // case stands above the composition check and so applies while composing too.
                Blur();
                Submitted?.Invoke(Text);
                break;

            // While it composes, the keys belong to the input method.
            case KeyPressed key when composition.Length == 0:
                Edit(() => editor.Press(key, Host.Device));
                break;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (HasFocus || IsHovered)
            painter.Draw(ring, Area, Tint.WithAlpha(HasFocus ? 1 : 0.4f));

        var area = Padding.Inside(Area);
        // The composition is laid out at the editor's caret, so the visible caret stands after it.
        float caret = layout.WidthOf(editor.Caret + composition.Length);
        // Scrolls no further than needed to keep the caret in view, and leaves no gap after the
        // text's end. With an area 100 wide, text 250 and the caret at 180, a scroll of 0 becomes
        // 80; text that fits gives 0.
        scroll = Math.Clamp(MathF.Min(scroll, layout.Size.X - area.Width), MathF.Max(caret - area.Width, 0), caret);
        var line = new Rect(area.Min.X - scroll, area.Center.Y - layout.Size.Y / 2, layout.Size.X, layout.Size.Y);
        Rect Span(float from, float to) => new(line.Min.X + from, line.Min.Y, to - from, line.Height);

        using var scope = painter.Clip(area.Inflated(2));
        if (HasFocus && composition.Length > 0)
        {
            painter.Fill(new Insets(0, line.Height - 2, 0, 0).Inside(Span(layout.WidthOf(editor.Caret), caret)), Theme.Lacquer);
        }
        else if (HasFocus)
        {
            painter.Fill(
                Span(layout.WidthOf(editor.SelectionStart), layout.WidthOf(editor.SelectionEnd)), Theme.Gold.WithAlpha(0.6f));
        }

        layout.Draw(painter, line, Vector2.Zero, Theme.Strong, Tint);
        // Shows the caret for the first 0.6 of each second since the last edit, so it is visible
        // right after a keystroke.
        if (HasFocus && (Host.Time.RealNow - lastEdit) % 1 < 0.6)
            painter.Fill(Span(caret, caret + 1.5f), Theme.Ink);
    }

    protected override void OnPress(Vector2 point)
    {
        // IndexAt measures the layout, composition included, while the editor counts only finished
        // text. Committing first makes the two agree before the caret moves.
        if (composition.Length > 0)
            Blur();

        Focus();
        Edit(() => editor.MoveTo(IndexAt(point), select: false));
    }

    protected override void OnHidden() => Blur();

    private void Commit(string text) => Edit(() =>
    {
        composition = "";
        if (text.Length > 0)
            editor.Insert(text);
    });

    private void Edit(Action change)
    {
        string before = Text;
        change();
        ShowEdit();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private void ShowEdit()
    {
        // Restarts the caret's blinking.
        lastEdit = Host.Time.RealNow;
        hint.Active = Text.Length + composition.Length == 0;
        layout.Set(Text.Insert(editor.Caret, composition), withTags: false, Theme.Strong.Face);
        layout.Fit(new Vector2(float.PositiveInfinity), Theme.Strong.Size, Theme.Strong.Size, wraps: false);
    }

    private int IndexAt(Vector2 point)
    {
        // Undoes the padding and scroll that Draw applied: 50 units into the field, with a padding
        // of 14 and a scroll of 80, is 116 along the line. The nearest stop wins, and the earlier
        // one in a tie.
        float x = ToLocal(point).X - Padding.Left + scroll;
        return editor.Stops.MinBy(index => MathF.Abs(layout.WidthOf(index) - x));
    }
}
