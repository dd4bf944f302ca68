namespace LanternRoad.Engine.Interface;

/// <summary>
/// Shows widgets in the world, such as a number over a fighter's head. Each hangs on this node by its anchor, a canvas
/// unit being an art unit. They are only to be looked at: the pointer doesn't reach them.
/// </summary>
public class Billboard : WorldGraphic
{
    protected internal override void Draw(Painter painter)
    {
        foreach (var child in this)
        {
            if (child is not Widget { Active: true } widget)
                continue;

            widget.LayOut();
            widget.DrawInParent(painter);
        }
    }
}
