namespace LanternRoad.Engine.Interface;

/// <summary>
/// Children in equal cells, row by row. The columns share the width, and every row is as tall as the tallest child.
/// </summary>
public class Grid(int columns, float gap = Theme.Gap) : Widget
{
    private Vector2 cell;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        int count = 0;
        cell = Vector2.Zero;
        foreach (var child in Widgets)
        {
            cell = Vector2.Max(cell, child.Measure(new Vector2(CellWidth(room.X), float.PositiveInfinity)));
            count++;
        }

        var cells = new Vector2(columns, (count + columns - 1) / columns);
        return Vector2.Max(cells * (cell + new Vector2(gap)) - new Vector2(gap), Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area)
    {
        var size = cell with { X = CellWidth(area.Width) };
        int index = 0;
        foreach (var child in Widgets)
        {
            var (row, column) = Math.DivRem(index++, columns);
            child.Arrange(new Rect(area.Min + new Vector2(column, row) * (size + new Vector2(gap)), size));
        }
    }

    private float CellWidth(float width) => MathF.Max((width + gap) / columns - gap, 0);
}
