using System.Collections;

namespace Veltrane.Engine.Scenes;

/// <summary>
/// A place in the scene with children and components. A new node is inert until it hangs under a scene's root.
/// Enumerating a node gives its children.
/// </summary>
public partial class Node(string name = "") : IEnumerable<Node>, IDestructible
{
    private List<Node> _children = [];
    private List<Component> _components = [];

    public string Name { get; set; } = name;

    /// <summary>One of the physics <see cref="Physics.Layers"/>.</summary>
    public int Layer { get; set; }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The components for the engine's hot loops, which need no interface between them and the list.</summary>
    internal List<Component> OwnComponents => _components;

    /// <summary>The place among its siblings; later ones draw above earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;

            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            parent.OnChildrenChanged();
        }
    }

    /// <summary>Adopts a child, which keeps its local pose. Null is skipped, for optional parts of a layout.</summary>
    public void Add(Node? child) => child?.SetParent(this);

    /// <summary>Attaches a component; one that has built a node of its own is adopted together with that node.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.IsAttached)
        {
            component.Node.SetParent(this);
            return component;
        }

        component.Node = this;
        _components.Add(component);
        component.RefreshCreated();
        component.RefreshEnabled();
        return component;
    }

    public void Add(IEnumerable<Component> components)
    {
        foreach (var component in components)
            Add(component);
    }

    /// <summary>Adopts several children.</summary>
    public void Add(ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>Moves the node under another, or to the top of the current scene when that is null.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        parent ??= World.Current.Scenes.Current.Root;
        if (IsDestroyed || parent == Parent)
            return;

        if (parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be a child of itself.");

        if (parent.IsDestroyed)
        {
            DestroyNow();
            return;
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        InvalidateTransform();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Vector3.ConditionalSelect(Vector3.IsZero(parent.Scale), LocalScale, scale / parent.Scale);
        }

        parent.OnChildrenChanged();
        OnParentChanged(keepWorldPose);
        RefreshActive();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>A detached likeness of the subtree: the nodes as they are now, without their components.</summary>
    public Node Clone()
    {
        var copy = (Node)MemberwiseClone();
        (copy.Parent, copy._children, copy._components, copy._lifetime) = (null, [], [], null);
        (copy.IsActiveInHierarchy, copy.IsDoomed, copy._isTransformStale) = (false, false, true);
        copy.OnMoved = null;
        copy.OnCloned();
        foreach (var child in _children)
            copy.Add(child.Clone());
        return copy;
    }

    public List<Node>.Enumerator GetEnumerator() => _children.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>A child was added, removed, reordered, doomed or switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    protected virtual void OnParentChanged(bool keptWorldPose)
    {
    }

    /// <summary>Called on a fresh copy, which must drop the handlers and mutable state it shares with its original.</summary>
    protected virtual void OnCloned()
    {
    }

    private void Detach()
    {
        var parent = Parent;
        Parent = null;
        parent?._children.Remove(this);
        parent?.OnChildrenChanged();
    }
}
