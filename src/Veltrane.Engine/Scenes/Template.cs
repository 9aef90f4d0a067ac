namespace Veltrane.Engine.Scenes;

/// <summary>A named recipe for a subtree, known by the component on its top node.</summary>
public sealed class Template<T>(string name, Func<Node> build)
    where T : class
{
    public string Name => name;

    /// <summary>Builds a copy outside any scene, to be looked at or adjusted before it comes alive.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = name;
        return node;
    }

    /// <summary>Builds a copy under a parent, or at the top of the scene, with the pose its recipe gave it.</summary>
    public T Instantiate(Node? parent = null) => Place(Build(), parent);

    /// <summary>Builds a copy that is already at the given world pose when it comes alive.</summary>
    public T Instantiate(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = Build();
        node.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        node.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return Place(node, parent);
    }

    private T Place(Node node, Node? parent)
    {
        var instance = node.Get<T>() ?? throw new InvalidOperationException($"Template '{name}' has no {typeof(T).Name}.");
        node.SetParent(parent);
        return instance;
    }
}
