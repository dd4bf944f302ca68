namespace LanternRoad.Engine.Interface;

/// <summary>Shows its content through a round opening.</summary>
public class Disc : Widget
{
    protected internal override void DrawAll(Painter painter)
    {
        using var scope = painter.ClipOval(Area);
        base.DrawAll(painter);
    }
}
