namespace LanternRoad.Client.Battle;

/// <summary>A silver piece that hops away from an opened box, lies a moment, and then flies to the corner of the view.</summary>
public sealed class Silver : Component
{
    private const int Hops = 3;
    private const float Lie = 0.3f, FlightSeconds = 0.5f;

    private Tween? hop;

    public Node? mother { get; private set; }

    /// <summary>The place of a hop between two points at a share of its time, bouncing the given number of times.</summary>
    public static Vector3 Hopping(Vector3 from, Vector3 to, float height, int hops, float t)
    {
        float bounce = t * hops % 1;
        float lift = t >= 1 ? 0 : 4 * height * bounce * (1 - bounce);
        var along = Vector3.Lerp(from, to, t);
        return along with { Y = along.Y + lift };
    }

    protected override void OnShown()
    {
        hop?.Stop();
        mother = Node.Parent;
        var random = Host.Random;
        var p = Node.Position;
        float r1 = random.Between(-2f, 2f), r2 = random.Between(-1f, 1f), power = random.Between(1f, 1.5f);
        var goal = new Vector3(p.X + r1, p.Y - r2, (p.Y - r2) * 0.001f);
        hop = Node.Tween(0, 1, power / 1.5f, t => Node.Position = Hopping(p, goal, power, Hops, t))
            .Eased(Ease.Linear)
            .OnComplete(() => After(Lie, FlyOff));
    }

    private void FlyOff()
    {
        if (Camera2DFollow.Instance?.SilverPivot is not { } pivot)
        {
            PutAway();
            return;
        }

        hop = Node.Tween(() => Node.WorldPosition, pivot.WorldPosition, FlightSeconds, to => Node.WorldPosition = to)
            .Eased(Ease.Linear)
            .OnComplete(PutAway);
    }

    private void PutAway()
    {
        if (mother.Exists() && Node.Parent != mother)
            Node.MoveUnder(mother);

        Node.Active = false;
    }
}
