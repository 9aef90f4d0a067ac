namespace Veltrane.Engine.Scenes;

/// <summary>Behaviour on a <see cref="Scenes.Node"/>. A callback that throws is reported and the step goes on.</summary>
public abstract class Component : IDestructible
{
    private Node? _node;
    private bool _isCreated;

    public Node Node
    {
        get => _node ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a node.");
        internal set => _node = value;
    }

    /// <summary>The component's own switch; see <see cref="IsRunning"/> for its effect.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    /// <summary>Enabled on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed
    {
        get => field || _node is { IsDestroyed: true };
        private set;
    }

    /// <summary>Cancelled when the component's node is destroyed.</summary>
    public CancellationToken DestroyToken => Node.DestroyToken;

    internal bool IsAttached => _node is not null;

    internal bool HasStarted { get; private set; }

    internal int UpdateSlot = UpdateList.NoSlot;

    internal int LateUpdateSlot = UpdateList.NoSlot;

    protected static World World => World.Current;

    /// <summary>Takes the component off its node at once. The node stays.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        Node.Remove(this);
        RefreshEnabled();
        if (!_isCreated)
            return;

        _isCreated = false;
        Call(static component => component.OnDestroyed());
    }

    internal void RefreshCreated()
    {
        if (_isCreated || IsDestroyed || !Node.IsActiveInHierarchy)
            return;

        _isCreated = true;
        Call(static component => component.OnCreated());
    }

    internal void RefreshEnabled()
    {
        var shouldRun = _isCreated && Enabled && !IsDestroyed && Node.IsActiveInHierarchy;
        if (IsRunning == shouldRun)
            return;

        IsRunning = shouldRun;
        World.Components.Refresh(this);
        Call(shouldRun ? static component => component.OnEnabled() : static component => component.OnDisabled());
    }

    internal void Start()
    {
        HasStarted = true;
        World.Components.Refresh(this);
        Call(static component => component.OnFirstStep());
    }

    /// <summary>For a component that builds its own node, as a view builds its layout in its constructor.</summary>
    protected void AttachTo(Node node) => node.Add(this);

    /// <summary>Once, when the node first becomes active in a running scene.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, at the start of the first step in which it runs, before its first <see cref="Update"/>.</summary>
    protected virtual void OnFirstStep()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>Every step, after navigation and physics.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>Also just before a running component is destroyed.</summary>
    protected virtual void OnDisabled()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    internal void RunUpdate() => Call(static component => component.Update());

    internal void RunLateUpdate() => Call(static component => component.LateUpdate());

    private void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
