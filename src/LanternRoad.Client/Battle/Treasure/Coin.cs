namespace LanternRoad.Client.Battle;

/// <summary>
/// A coin that springs from an opened box, bounces once, and then flies to the gold on the currency bar. Each flight
/// ends with the coin put away, under the node that it came from, for the next.
/// </summary>
public sealed class Coin : Component
{
    private const float Pull = 5, Landed = 0.2f;
    private const float Drop = 1, DropSeconds = 0.5f;

    private Tween? drop;

    public Node? mother { get; private set; }
    public bool IsMove { get; private set; }

    protected override void OnShown()
    {
        drop?.Stop();
        mother = Node.Parent;
        var random = Host.Random;
        Node.Position += new Vector3(random.Between(-0.3f, 0.3f), random.Between(0.8f, 1.2f), 0);
        if (Camera2DFollow.Instance is { } follower)
            follower.PlaceCoinPivot();

        float from = Node.WorldPosition.Y;
        drop = Node.Tween(from, from - Drop, DropSeconds, y => Node.WorldPosition = Node.WorldPosition with { Y = y })
            .Eased(Ease.OutBounce)
            .OnComplete(TakeOff);
    }

    protected override void OnHidden() => IsMove = false;

    protected override void OnFixedStep()
    {
        if (!IsMove || Camera2DFollow.Instance?.CoinPivot is not { } pivot)
            return;

        var goal = pivot.WorldPosition;
        Node.WorldPosition = Vector3.Lerp(Node.WorldPosition, goal, GameTime.FixedDelta * Pull);
        if (Vector3.Distance(Node.WorldPosition, goal) <= Landed)
            PutAway();
    }

    private void TakeOff()
    {
        if (Camera2DFollow.Instance?.CoinPivot is not { } pivot)
        {
            PutAway();
            return;
        }

        Node.MoveUnder(pivot);
        IsMove = true;
    }

    private void PutAway()
    {
        IsMove = false;
        if (mother.Exists())
            Node.MoveUnder(mother);
        else
            Node.Destroy();

        Node.Active = false;
    }
}
