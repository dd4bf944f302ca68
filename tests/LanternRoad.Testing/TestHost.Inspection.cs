using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Testing;

// What a player would call broken on a screen: text that is empty, cut off, too small or lying on other text, and
// pictures that are missing. Only what nothing in front hides counts.
public partial class TestHost
{
    private const float SlightOverlap = 3;

    private static readonly Rect ScreenArea = new(Vector2.Zero, Viewport.Size);

    /// <summary>
    /// Leaves the screen as it is now in <c>artifacts/screens/{en,ko}/NAME.png</c>, and fails on what a player would
    /// call broken there.
    /// </summary>
    public TestHost Inspect(string name)
    {
        // Confetti passes, and would hide the screen that is being looked at.
        Until(() => !Host.Scenes.All<Celebration>().Any(), seconds: 2);
        using (var shot = Shoot())
            shot.Save($"../screens/{(Common.language == (int)Common.Language.English ? "en" : "ko")}/{name}");

        var problems = ScreenProblems().ToList();
        if (problems.Count > 0)
            throw new InvalidOperationException($"The screen \"{name}\" has faults:\n{string.Join('\n', problems)}");

        return this;
    }

    /// <summary>What is broken on the screen now, a line for each fault.</summary>
    public IEnumerable<string> ScreenProblems()
    {
        var drawn = DrawnWidgets().ToList();
        var seen = new List<(Label Label, Rect Text)>();
        for (int i = 0; i < drawn.Count; i++)
        {
            // Text that runs on under a scrolling frame is cut off on purpose.
            bool isFramed = drawn[i].Room != ScreenArea;
            switch (drawn[i].Widget)
            {
                case Label label when !IsHidden(drawn, i, label.TextBounds):
                    if (label.PlainText.Trim().Length == 0)
                    {
                        yield return $"empty text at {Where(label)}";
                        break;
                    }

                    if (label.Overflows || (!isFramed && !(ScreenArea.Contains(label.TextBounds.Min) && ScreenArea.Contains(label.TextBounds.Max))))
                        yield return $"cut off: \"{label.PlainText}\" at {Where(label)}";
                    if (label.ShownSize < Theme.SmallestText - 0.01f)
                        yield return $"smaller than {Theme.SmallestText}: \"{label.PlainText}\" at {Where(label)}";
                    // Only what its frame lets through can lie on top of another text.
                    var shown = Within(label.TextBounds, drawn[i].Room);
                    foreach (var (other, text) in seen)
                    {
                        if (Overlap(text, shown) is { X: > SlightOverlap, Y: > SlightOverlap })
                            yield return $"on top of each other: \"{other.PlainText}\" and \"{label.PlainText}\" at {Where(label)}";
                    }

                    seen.Add((label, shown));
                    break;
                case Picture { Art: null } picture when picture.Bounds.Size is { X: > 1, Y: > 1 } && !IsHidden(drawn, i, picture.Bounds):
                    yield return $"missing picture at {Where(picture)}";
                    break;
            }
        }
    }

    private static Rect Within(Rect text, Rect room) =>
        Rect.Between(Vector2.Max(text.Min, room.Min), Vector2.Max(Vector2.Min(text.Max, room.Max), Vector2.Max(text.Min, room.Min)));

    private static Vector2 Overlap(Rect a, Rect b) => Vector2.Max(Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min), Vector2.Zero);

    private static string Where(Widget widget)
    {
        var path = new List<string>();
        for (Node? node = widget; node is not null; node = node.Parent)
        {
            if (!string.IsNullOrEmpty(node.Name))
                path.Add(node.Name);
        }

        path.Reverse();
        var bounds = widget.Bounds;
        return FormattableString.Invariant($"({bounds.Min.X:0}, {bounds.Min.Y:0}) in {string.Join('/', path)}");
    }

    // The widgets in the order in which they are drawn, without those that are faded out or cut away entirely.
    private IEnumerable<(Widget Widget, Rect Room)> DrawnWidgets()
    {
        foreach (var canvas in Host.Interface.Canvases)
        {
            foreach (var widget in Drawn(canvas, ScreenArea))
                yield return widget;
        }

        static IEnumerable<(Widget, Rect)> Drawn(Widget widget, Rect room)
        {
            if (!widget.Active || widget.Opacity <= 0 || !widget.Bounds.Touches(room))
                yield break;

            yield return (widget, room);
            var inner = widget.Clips ? widget.Bounds : room;
            foreach (var child in widget)
            {
                if (child is Widget shown)
                {
                    foreach (var drawn in Drawn(shown, inner))
                        yield return drawn;
                }
            }
        }
    }

    // Something solid drawn later, which is not part of the widget itself, lies over the middle of the area.
    private static bool IsHidden(List<(Widget Widget, Rect Room)> drawn, int index, Rect area)
    {
        for (int later = index + 1; later < drawn.Count; later++)
        {
            var cover = drawn[later].Widget;
            if ((cover.Skin is not null || cover.Fill.A > 0.5f) && !cover.IsWithin(drawn[index].Widget) && cover.Bounds.Contains(area.Center))
                return true;
        }

        return false;
    }
}
