/*
 * Flattens trees of nodes into one list of graphics, then sorts and draws it. Collect appends to
 * that list, with matrix, depth and opacity already combined down from the root it was given. Draw
 * takes whatever has been gathered and empties the list, so all roots must be collected before it.
 */
using System.Runtime.InteropServices;

namespace LanternRoad.Engine.Graphics;

/// <summary>Gathers the world graphics below some nodes and draws them from back to front.</summary>
internal sealed class WorldPass
{
    private static readonly Matrix3x2 ArtToWorld = Matrix3x2.CreateScale(1 / Art.UnitsPerWorldUnit, -1 / Art.UnitsPerWorldUnit);

    private readonly List<Entry> entries = [];

    public void Collect(Node root) => Collect(root, Matrix3x2.Identity, 0, 1);

    public void Draw(Painter painter)
    {
        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort();
        foreach (var entry in sorted)
        {
            using var scope = painter.Enter(ArtToWorld * entry.Matrix, entry.Opacity);
            entry.Graphic.Host.Faults.Run(entry.Graphic, painter, static (graphic, painter) => graphic.Draw(painter));
        }

        entries.Clear();
    }

    private void Collect(Node parent, Matrix3x2 parentMatrix, float parentDepth, float parentOpacity)
    {
        foreach (var node in parent)
        {
            // Skipping a node here skips everything below it as well.
            if (!node.Active || node.Opacity <= 0 || node is Widget)
                continue;

            var matrix = node.LocalMatrix * parentMatrix;
            float depth = parentDepth + node.Position.Z;
            float opacity = parentOpacity * node.Opacity;
            if (node is WorldGraphic graphic)
                entries.Add(new Entry(graphic, matrix, opacity, depth, entries.Count));

            Collect(node, matrix, depth, opacity);
        }
    }

    private readonly record struct Entry(
        WorldGraphic Graphic, Matrix3x2 Matrix, float Opacity, float Depth, int Order) : IComparable<Entry>
    {
        /// <summary>
        /// Lower layers sort first, then greater depths, because the two depths are swapped: in one
        /// layer, depth 5 against 2 compares 2 with 5 and so is drawn first. Order settles ties,
        /// since the sort isn't stable; a parent then lies behind its children.
        /// </summary>
        public int CompareTo(Entry other) =>
            (Graphic.Layer, other.Depth, Order).CompareTo((other.Graphic.Layer, Depth, other.Order));
    }
}
