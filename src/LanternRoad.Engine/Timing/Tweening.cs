/*
 * Wraps a getter, a setter and a blend function in a ValueTween, whose base constructor adds it to
 * the owner's host, so it plays without a further call. The node methods use these overloads with
 * the node as owner, so their tweens end when it is destroyed. The start value is read when the
 * tween begins, after any delay.
 */
namespace LanternRoad.Engine.Timing;

/// <summary>Starts tweens. Unless told otherwise they ease out (<see cref="Ease.OutQuad"/>) and run on game time.</summary>
public static class Tweening
{
    extension(SceneObject owner)
    {
        public Tween Tween(float from, float to, float seconds, Action<float> write) => owner.Tween(() => from, to, seconds, write);

        public Tween Tween(Func<float> read, float to, float seconds, Action<float> write) =>
            new ValueTween<float>(owner, read, write, to, seconds, float.Lerp);

        public Tween Tween(Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write) =>
            new ValueTween<Vector2>(owner, read, write, to, seconds, Vector2.Lerp);

        public Tween Tween(Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) =>
            new ValueTween<Vector3>(owner, read, write, to, seconds, Vector3.Lerp);

        public Tween Tween(Func<Color> read, Color to, float seconds, Action<Color> write) =>
            new ValueTween<Color>(owner, read, write, to, seconds, Color.Lerp);

        // An empty sequence has length 0 and completes at the runner's next Advance, so it must be
        // filled before then.
        public Sequence Sequence() => new(owner);
    }

    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            node.Tween(() => node.Position, position, seconds, value => node.Position = value);

        // Each write takes the other coordinates from the node as it is now, so this can run
        // together with MoveYTo.
        public Tween MoveXTo(float x, float seconds) =>
            node.Tween(() => node.Position.X, x, seconds, value => node.Position = node.Position with { X = value });

        public Tween MoveYTo(float y, float seconds) =>
            node.Tween(() => node.Position.Y, y, seconds, value => node.Position = node.Position with { Y = value });

        public Tween MoveInWorldTo(Vector3 position, float seconds) =>
            node.Tween(() => node.WorldPosition, position, seconds, value => node.WorldPosition = value);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            node.Tween(() => node.Scale, scale, seconds, value => node.Scale = value);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        // Blends plain numbers without seeking the shorter way round: from 350 to 10 it turns back
        // through 180.
        public Tween RotateTo(float degrees, float seconds) =>
            node.Tween(() => node.Rotation, degrees, seconds, value => node.Rotation = value);

        public Tween FadeTo(float opacity, float seconds) =>
            node.Tween(() => node.Opacity, opacity, seconds, value => node.Opacity = value);
    }
}
