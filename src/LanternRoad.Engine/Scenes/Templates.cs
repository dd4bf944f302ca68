namespace LanternRoad.Engine.Scenes;

/// <summary>The recipes for nodes that the game makes by resource path.</summary>
public sealed class Templates
{
    private readonly Dictionary<string, Template> byPath = [];

    public void Register(string path, Func<Node> build) => byPath[path] = new Template(path[(path.LastIndexOf('/') + 1)..], build);

    public Template? Find(string path) => byPath.GetValueOrDefault(path);
}

/// <summary>A recipe for a node and what hangs below it. Every copy bears the template's name.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>Makes a copy under a parent, or at the top level of the scene.</summary>
    public Node Create(Node? parent = null, Vector3? position = null)
    {
        var node = build();
        node.Name = name;
        node.Position = position ?? node.Position;
        return (parent ?? Host.Current.Scene).Add(node);
    }
}
