namespace Veltrane.Engine.Scenes;

public partial class Node
{
    private static readonly Stack<List<Component>> SpareBatches = [];

    private CancellationTokenSource? _lifetime;
    private bool _isLiveRoot;
    private bool _isBeingDestroyed;

    /// <summary>The node's own switch; see <see cref="IsActiveInHierarchy"/> for its effect.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            RefreshActive();
        }
    } = true;

    /// <summary>In a running scene, with itself and all its ancestors switched on.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Marked by <see cref="Destroy"/> to go at the end of this step.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Cancelled when the node is destroyed.</summary>
    public CancellationToken DestroyToken => IsDestroyed ? new(canceled: true) : (_lifetime ??= new()).Token;

    /// <summary>Destroys the node and all below it at the end of the step; until then it works as before.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;

        IsDoomed = true;
        Parent?.OnChildrenChanged();
        World.Current.Scenes.DestroyLater(this);
    }

    /// <summary>Destroys the node after some seconds of game time.</summary>
    public void DestroyAfter(float seconds)
    {
        RunAsync().Forget();

        async Task RunAsync()
        {
            await Wait.Seconds(seconds, DestroyToken).AcrossScenes();
            Destroy();
        }
    }

    public void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;

        _isBeingDestroyed = true;
        RefreshActive();
        IsDestroyed = true;
        SafeCalls.InvokeSafely(static lifetime => lifetime?.Cancel(), _lifetime);
        while (_components.Count > 0)
            _components[0].Destroy();

        // A child's handler may destroy or move its siblings.
        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
                child.DestroyNow();
        }

        SafeCalls.InvokeSafely(static node => node.OnDestroyed(), this);

        // Those who still hold the node read its last world pose, which cannot be worked out once it has no parent.
        Refreshed();
        Detach();
    }

    /// <summary>Destroys every child at the end of the step.</summary>
    public void DestroyChildren() => _children.ForEach(child => child.Destroy());

    /// <summary>Moves the node out of its scene, so that it stays through scene loads.</summary>
    public void KeepAcrossScenes() => SetParent(World.Current.Scenes.PersistentRoot);

    internal void GoLive()
    {
        _isLiveRoot = true;
        RefreshActive();
    }

    /// <summary><see cref="IsActiveInHierarchy"/> changed. For bookkeeping only: the tree is being walked.</summary>
    protected virtual void OnActiveInHierarchyChanged()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    // The whole subtree is switched before any handler runs, and all of it is created before any of it is enabled.
    private void RefreshActive()
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        var batch = SpareBatches.TryPop(out var spare) ? spare : [];
        SwitchSubtree(batch);
        foreach (var component in batch)
            component.RefreshCreated();
        foreach (var component in batch)
            component.RefreshEnabled();
        batch.Clear();
        SpareBatches.Push(batch);
    }

    private bool ShouldBeActive => Active && !_isBeingDestroyed && (Parent?.IsActiveInHierarchy ?? _isLiveRoot);

    private void SwitchSubtree(List<Component> affected)
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        OnActiveInHierarchyChanged();
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SwitchSubtree(affected);
    }
}
