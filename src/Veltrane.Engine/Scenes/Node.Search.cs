namespace Veltrane.Engine.Scenes;

// A search for a type matches the nodes themselves as well as their components, since widgets are nodes.
public partial class Node
{
    /// <summary>This node as a <typeparamref name="T"/>, or its first component that is one.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;

        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this node or below it, switched on or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
            match = _children[i].GetInChildren<T>();
        return match;
    }

    /// <summary>Every match on this node and below it, switched on or not, added to the given list or a new one.</summary>
    public List<T> GetAllInChildren<T>(List<T>? results = null)
        where T : class
    {
        results ??= [];
        if (this is T self)
            results.Add(self);
        foreach (var component in _components)
        {
            if (component is T match)
                results.Add(match);
        }

        foreach (var child in _children)
            child.GetAllInChildren(results);
        return results;
    }

    /// <summary>The first node of that name below this one, depth first.</summary>
    public Node? Find(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } match)
                return match;
        }

        return null;
    }
}
