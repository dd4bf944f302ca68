namespace LanternRoad.Client.Battle;

/// <summary>The template of the treasure box: a root that walks, and its body that faces, answers taps and plays.</summary>
public static class TreasureChest
{
    public const string Path = "Prefebs/Battle/TreasureChest";
    public const string Puppet = "Character/Treasure/box";
    public const string Marker = "Character/Treasure/touch";

    // On the middle of the road, so that every spot of the party is within reach of its height.
    private const float RoadY = -1.95f;
    private const float Size = 1.25f;
    private const float MarkerHeight = 1.05f, MarkerBob = 0.18f, MarkerBeat = 0.5f;

    public static void Register(Host host) => host.Templates.Register(Path, Build);

    private static Node Build()
    {
        // In front of the party, so that no hero hides what is to be tapped.
        var puppet = new Puppet(Puppet) { Skin = "gold", Layer = Layers.Effects };
        var marker = new Node("Touch") { new Sprite(Marker) { Layer = Layers.Bubbles } };
        marker.Position = new Vector3(0, MarkerHeight, 0);
        marker.MoveYTo(MarkerHeight + MarkerBob, MarkerBeat).Eased(Ease.InOutSine).Looped(backAndForth: true).InRealTime();

        var body = new Node("Body")
        {
            puppet,
            new BoxCollider(new Vector2(1, 1), new Vector2(0, 0.5f)) { Layer = GiftBoxMove.TouchLayer },
            new ChestEvent { skAnim = puppet },
        };
        body.Add(new GiftBoxMove { skAnim = puppet, TouchObj = marker });
        return new Node
        {
            new Node("Shadow") { new Sprite("Character/State/shadow") { Layer = Layers.Shadows, Scale = new Vector2(0.8f, 0.7f) } },
            body,
            marker,
        }.Scaled(Size).At(RoadY);
    }

    private static Node Scaled(this Node node, float size)
    {
        node.Scale = new Vector2(size);
        return node;
    }

    private static Node At(this Node node, float y)
    {
        node.Position = new Vector3(0, y, y * 0.05f);
        return node;
    }
}
