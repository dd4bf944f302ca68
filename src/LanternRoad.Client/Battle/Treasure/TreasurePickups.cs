namespace LanternRoad.Client.Battle;

/// <summary>The coins and silver pieces that an opened treasure box scatters, kept for the next box.</summary>
public sealed class TreasurePickups : Node
{
    public const string CoinSprite = "Effect/Pickups/coin";
    public const string SilverSprite = "Effect/Pickups/silver";

    private const int Coins = 7, Pieces = 4;

    private TreasurePickups()
        : base("TreasurePickups")
    {
        for (int i = 0; i < Coins; i++)
            Add(Piece(CoinSprite, new Coin()));
        for (int i = 0; i < Pieces; i++)
            Add(Piece(SilverSprite, new Silver()));
    }

    public static TreasurePickups? Instance => Published<TreasurePickups>.Value;

    /// <summary>Scatters every piece that is put away from a point of the world.</summary>
    public static void Spill(Vector3 at)
    {
        var pickups = Instance ?? Host.Current.Scene.Add(new TreasurePickups());
        Published<TreasurePickups>.Value = pickups;
        pickups.Position = at;
        foreach (var piece in pickups.Children.Where(piece => !piece.Active))
        {
            piece.Position = default;
            piece.Active = true;
        }
    }

    private static Node Piece(string sprite, Component flight) =>
        new Node { new Sprite(sprite) { Layer = Layers.Effects }, flight }.Hidden();
}

file static class PieceExtensions
{
    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }
}
