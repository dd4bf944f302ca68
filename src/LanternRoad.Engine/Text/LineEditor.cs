using System.Globalization;

namespace LanternRoad.Engine.Text;

/// <summary>A line of text with a caret and a selection. It moves by whole characters as the eye sees them.</summary>
internal sealed class LineEditor(int maxLength)
{
    // The other end of the selection; at the caret while nothing is selected.
    private int anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);

    /// <summary>The places where the caret can stand.</summary>
    public IEnumerable<int> Stops => StopsIn(Text);

    private bool HasSelection => anchor != Caret;
    private int Previous => Stops.LastOrDefault(stop => stop < Caret);
    private int Next => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void MoveTo(int index, bool select) => (Caret, anchor) = (index, select ? anchor : index);

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    /// <summary>Replaces the selection with as much of a text as there is room for, less its control characters.</summary>
    public void Insert(string text)
    {
        string rest = Text.Remove(SelectionStart, SelectionEnd - SelectionStart);
        text = string.Concat(text.Where(character => !char.IsControl(character)));
        text = text[..StopsIn(text).Last(stop => rest.Length + stop <= maxLength)];
        Text = rest.Insert(SelectionStart, text);
        MoveTo(SelectionStart + text.Length, select: false);
    }

    public void Press(KeyPressed press, IDevice device)
    {
        bool collapses = HasSelection && !press.Shift;
        switch (press.Key)
        {
            case Key.Left:
                MoveTo(collapses ? SelectionStart : Previous, press.Shift);
                break;
            case Key.Right:
                MoveTo(collapses ? SelectionEnd : Next, press.Shift);
                break;
            case Key.Home or Key.End:
                MoveTo(press.Key == Key.Home ? 0 : Text.Length, press.Shift);
                break;
            case Key.Backspace or Key.Delete:
                if (!HasSelection)
                    MoveTo(press.Key == Key.Backspace ? Previous : Next, select: true);
                Insert("");
                break;
            case Key.SelectAll:
                SelectAll();
                break;
            case Key.Copy or Key.Cut when HasSelection:
                device.Clipboard = Text[SelectionStart..SelectionEnd];
                if (press.Key == Key.Cut)
                    Insert("");
                break;
            case Key.Paste:
                Insert(device.Clipboard);
                break;
        }
    }

    private static IEnumerable<int> StopsIn(string text) => StringInfo.ParseCombiningCharacters(text).Append(text.Length);
}
