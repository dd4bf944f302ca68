namespace LanternRoad.Engine.Interface;

/// <summary>Shows puppets and sprites inside the interface. The camera doesn't see what is added here.</summary>
public class WorldView : Widget
{
    private readonly Node stage = new("Stage");
    private readonly WorldPass pass = new();
    private readonly float zoom;
    private readonly Vector2 ground;

    /// <param name="zoom">Canvas units to an art unit.</param>
    /// <param name="ground">Where the world's origin lies, from 0 at the top of the view to 1 at its bottom.</param>
    public WorldView(float zoom = 1, float ground = 0.9f)
    {
        (this.zoom, this.ground) = (zoom, new Vector2(0.5f, ground));
        stage.Scale = new Vector2(1, -1) * zoom * Art.UnitsPerWorldUnit;
        Adopt(stage);
    }

    protected override Node Container => stage;

    protected internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        using var scope = Clips ? painter.Clip(Area) : painter.Enter(Matrix3x2.Identity);
        painter.ArtScale *= zoom;
        pass.Collect(this);
        pass.Draw(painter);
    }

    protected override void ArrangeContent(Rect area) => stage.Position = new Vector3(area.Min + area.Size * ground, 0);
}
