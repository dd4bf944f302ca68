namespace LanternRoad.Engine.Scenes;

/// <summary>A behaviour attached to a node. It runs while it is enabled and its node is shown.</summary>
public abstract class Component : SceneObject
{
    private Node? node;
    private bool isEnding;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    /// <summary>A disabled component takes no steps, but its routines and tweens go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    internal override Node Place => Node;

    /// <summary>Removes this component alone; its node stays.</summary>
    public override void Destroy()
    {
        isEnding = true;
        Refresh();
        End();
        node?.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} of {node}";

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{this} is attached already.");

    internal void Refresh() => SetRunning(Enabled && !isEnding && node is { IsShown: true });
}
