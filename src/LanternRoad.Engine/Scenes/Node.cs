using System.Collections;

namespace LanternRoad.Engine.Scenes;

/// <summary>
/// A named place in a scene, with children and components. A collection initialiser adds both:
/// <c>new Node("Boar") { new Sprite("boar"), new Charge() }</c>.
/// </summary>
public partial class Node : SceneObject, IEnumerable<Node>
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;
    private bool isEnding;

    public Node(string? name = null) => Name = name ?? GetType().Name;

    public string Name { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>The children in drawing order.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. Switched off, it hides everything below it too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            Refresh();
        }
    } = true;

    /// <summary>Whether the node is in a scene, and it and all its ancestors are active.</summary>
    public bool IsShown => Active && !isEnding && (isRoot || Parent is { IsShown: true });

    /// <summary>The ancestor that stands at the top level of the scene; the node itself if it does.</summary>
    public Node Topmost => Parent is null or { isRoot: true } ? this : Parent.Topmost;

    /// <summary>The place among its siblings. Later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    internal override Node Place => this;

    /// <summary>How often the node has been hidden; a routine ends when this changes under it.</summary>
    internal int TimesHidden { get; private set; }

    private bool IsInScene => isRoot || Parent is { IsInScene: true };

    /// <summary>The node that takes added children. A frame around a body answers with the body.</summary>
    protected virtual Node Container => this;

    /// <summary>Adds a component, or adds a child, which leaves its old parent and keeps its local position.</summary>
    public T Add<T>(T item)
        where T : SceneObject
    {
        if (item is Component component)
            Attach(component);
        else if (Container != this)
            Container.Add(item);
        else
            Adopt(item.Place);

        return item;
    }

    public void Add(IEnumerable<SceneObject> items)
    {
        foreach (var item in items)
            Add(item);
    }

    /// <summary>Moves the node to the top level of a root that no scene change touches.</summary>
    public void KeepAcrossScenes() => Host.Scenes.Persistent.Add(this);

    /// <summary>Hides and destroys the node and everything below it, at once.</summary>
    public override void Destroy()
    {
        if (isEnding)
            return;

        isEnding = true;
        Refresh();
        DestroyOwnChildren();
        while (components.Count > 0)
            components[^1].Destroy();

        End();
        LeaveParent();
    }

    public void DestroyChildren() => Container.DestroyOwnChildren();

    public List<Node>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Parent is null or { isRoot: true } ? Name : $"{Parent}/{Name}";

    /// <summary>A child came, went, moved among its siblings, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Adds a child to this very node, whatever its <see cref="Container"/>.</summary>
    protected void Adopt(Node child)
    {
        if (child.isEnding)
            return;
        if (IsWithin(child))
            throw new InvalidOperationException($"{child} can't be put inside itself.");
        if (isEnding)
        {
            child.Destroy();
            return;
        }

        child.LeaveParent();
        child.Parent = this;
        children.Add(child);
        OnChildrenChanged();

        if (IsInScene)
            child.CreateAll();
        child.Refresh();
    }

    internal static Node NewRoot(string name)
    {
        var root = new Node(name) { isRoot = true };
        root.Create();
        root.Refresh();
        return root;
    }

    internal void Forget(Component component) => components.Remove(component);

    private void Attach(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
        if (isEnding)
            component.Destroy();
        else if (IsInScene)
            component.Create();

        component.Refresh();
    }

    private void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void DestroyOwnChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    // The steps called from these two walks may add, move or destroy anything, hence the copies.
    private void CreateAll()
    {
        Create();
        using (var snapshot = new Snapshot<Component>(components))
        {
            foreach (var component in snapshot.Items)
                component.Create();
        }

        using (var snapshot = new Snapshot<Node>(children))
        {
            foreach (var child in snapshot.Items)
                child.CreateAll();
        }
    }

    private void Refresh()
    {
        if (IsRunning && !IsShown)
            TimesHidden++;

        SetRunning(IsShown);
        using (var snapshot = new Snapshot<Component>(components))
        {
            foreach (var component in snapshot.Items)
                component.Refresh();
        }

        using (var snapshot = new Snapshot<Node>(children))
        {
            foreach (var child in snapshot.Items)
                child.Refresh();
        }
    }
}
