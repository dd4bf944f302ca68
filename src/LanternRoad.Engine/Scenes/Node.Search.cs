namespace LanternRoad.Engine.Scenes;

public partial class Node
{
    /// <summary>The node itself if it is a <typeparamref name="T"/>, else its first component that is.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return IsDestroyed ? null : self;

        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this node or below it, hidden ones included.</summary>
    public T? GetBelow<T>()
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].GetBelow<T>();

        return found;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every <typeparamref name="T"/> on this node and below it, parents first, hidden ones included.</summary>
    public IEnumerable<T> All<T>()
        where T : class =>
        components.Prepend<SceneObject>(this).OfType<T>().Concat(children.SelectMany(child => child.All<T>()));

    /// <summary>The descendant at a path of names, such as <c>"Canvas/Bubble"</c>.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (string name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);

        return node;
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
