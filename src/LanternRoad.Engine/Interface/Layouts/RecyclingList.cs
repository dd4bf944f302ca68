namespace LanternRoad.Engine.Interface;

/// <summary>A scrolling list of any length that holds only the cells in view, and fills each anew as it comes round.</summary>
public class RecyclingList<TCell> : ScrollView
    where TCell : Widget
{
    private readonly Func<TCell> create;
    private readonly Action<TCell, int> fill;
    private readonly Sheet sheet;
    private readonly SortedList<int, TCell> shown = [];
    private readonly Stack<TCell> spare = [];
    private readonly Axis axis;

    /// <param name="cellLength">A cell's size in the direction of scrolling. Across it, the lanes share the room.</param>
    /// <param name="fill">Makes a cell show the entry at a position, counted from 0.</param>
    public RecyclingList(
        Func<TCell> create, Action<TCell, int> fill, float cellLength, ScrollDirection direction = ScrollDirection.Vertical, bool showsBar = true)
        : base(direction, showsBar)
    {
        (this.create, this.fill, CellLength) = (create, fill, cellLength);
        axis = direction == ScrollDirection.Horizontal ? Axis.X : Axis.Y;
        sheet = Add(new Sheet(this));
    }

    public float CellLength { get; }

    /// <summary>How many cells stand abreast.</summary>
    public int Lanes { get; init; } = 1;

    public float Gap { get; init; } = Theme.SmallGap;
    public int Count { get; private set; }

    /// <summary>The cells that show an entry, in the order of their positions.</summary>
    public IEnumerable<TCell> Cells => shown.Values;

    /// <summary>Shows a list of some length from its start. Its cells are filled when this returns.</summary>
    public void Refill(int count)
    {
        Refresh(0);
        Refresh(count);
    }

    /// <summary>Fills the cells in view again without scrolling, for a list of the same or another length.</summary>
    public void Refresh(int? count = null)
    {
        Count = Math.Max(count ?? Count, 0);
        Recycle(keepFrom: 0, keepTo: Count);
        foreach (var (position, cell) in shown.ToArray())
            fill(cell, position);

        sheet.Invalidate();
        LayOut();
    }

    protected override void OnViewChanged()
    {
        float pitch = CellLength + Gap;
        float top = axis.Along(Offset - Padding.Inside(Area).Min);
        int first = Math.Max((int)(top / pitch), 0) * Lanes;
        int end = Math.Min((int)MathF.Ceiling((top + axis.Along(Size)) / pitch) * Lanes, Count);
        Recycle(first, end);
        for (int position = first; position < end; position++)
        {
            if (shown.ContainsKey(position))
                continue;

            var cell = shown[position] = spare.TryPop(out var old) ? old : sheet.Add(create());
            cell.Active = true;
            fill(cell, position);
        }
    }

    private void Recycle(int keepFrom, int keepTo)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown.GetKeyAtIndex(i) >= keepFrom && shown.GetKeyAtIndex(i) < keepTo)
                continue;

            var cell = shown.GetValueAtIndex(i);
            shown.RemoveAt(i);
            spare.Push(cell);
            cell.Active = false;
        }
    }

    /// <summary>As long as the whole list would be, with the few real cells at their places.</summary>
    private sealed class Sheet(RecyclingList<TCell> list) : Widget
    {
        public void Invalidate() => InvalidateLayout();

        protected override Vector2 MeasureContent(Vector2 room)
        {
            int rows = (list.Count + list.Lanes - 1) / list.Lanes;
            return list.axis.Make(MathF.Max(rows * (list.CellLength + list.Gap) - list.Gap, 0));
        }

        protected override void ArrangeContent(Rect area)
        {
            var gap = new Vector2(list.Gap);
            var size = list.axis.Replace((area.Size + gap) / list.Lanes - gap, list.CellLength);
            for (int i = 0; i < list.shown.Count; i++)
            {
                var (row, lane) = Math.DivRem(list.shown.GetKeyAtIndex(i), list.Lanes);
                var cell = list.shown.GetValueAtIndex(i);
                cell.Measure(size);
                cell.Arrange(new Rect(list.axis.Make(row, lane) * (size + gap), size));
            }
        }
    }
}
