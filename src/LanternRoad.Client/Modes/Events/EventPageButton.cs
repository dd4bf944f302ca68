/*
 * Puts a page's number on a disc: the label shows page + 1, so page 0 reads "1", while a click
 * hands back the zero-based page itself.
 */
using System.Globalization;

namespace LanternRoad.Client.Modes.Events;

/// <summary>A round button with a page's number.</summary>
public sealed class EventPageButton : Button
{
    private readonly Disc face = new();

    public EventPageButton(int page, Action<int> onClick)
        : base(() => onClick(page))
    {
        var number = new Label((page + 1).ToString(CultureInfo.InvariantCulture), Theme.OnDark, Anchor.Center).OnOneLine();
        Add(face.Sized(38, 38));
        face.Add(number);
        (Width, Height) = (38, 38);
    }

    public void Paint(Color colour) => face.Fill = colour;
}
