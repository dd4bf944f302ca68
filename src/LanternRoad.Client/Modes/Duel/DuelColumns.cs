namespace LanternRoad.Client.Modes;

/// <summary>
/// The columns of the duel window's tables. A header and the lines under it are laid out by the same shares, so that
/// their texts stand one above the other.
/// </summary>
internal static class DuelColumns
{
    public const float LineHeight = 46;

    /// <summary>Rank, name, score.</summary>
    public static readonly float[] Ranking = [1, 2.4f, 1.2f];

    /// <summary>Score, rival, side, result; or season, name, wins and losses, score.</summary>
    public static readonly float[] Log = [1, 2, 1.1f, 1.1f];

    public static readonly TextStyle HeaderStyle = Theme.Caption with { Size = 15 };

    /// <summary>Where a list's lines stand in its well, beside its scroll bar. Lines outside the well keep to it too.</summary>
    public static readonly Insets ListInset = new(6, 0, 20, 0);

    /// <summary>A row that shares its width among the widgets, the first two from the left and the rest centred.</summary>
    public static Row Line(IReadOnlyList<Widget> cells, float[] shares)
    {
        var row = new Row(Theme.SmallGap).Padded(new Insets(14, 0, 14, 0));
        foreach (var (cell, share) in cells.Zip(shares))
            row.Add(cell.Growing(share));

        return row;
    }

    /// <summary>The header of a table, from text keys.</summary>
    public static Row Header(float[] shares, params string[] keys)
    {
        var header = Line([.. keys.Select((key, column) => Label.For(key, HeaderStyle, Align(column)).OnOneLine())], shares);
        header.Margin = ListInset;
        return header.Sized(height: 26);
    }

    public static Label Text(int column, TextStyle? style = null) => new Label("", style ?? Theme.Strong, Align(column)).OnOneLine();

    private static Anchor Align(int column) => column == 1 ? Anchor.Left : Anchor.Center;
}
