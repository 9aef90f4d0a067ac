namespace Veltrane.Engine.Scenes;

/// <summary>Holds the running scene and swaps it for another between steps.</summary>
public sealed class SceneHost
{
    private readonly World _world;
    private readonly Dictionary<string, Action<Scene>> _builders = [];
    private readonly Queue<Node> _doomed = [];
    private SceneLoad? _pending;

    internal SceneHost(World world)
    {
        _world = world;
        PersistentRoot.GoLive();
        Current.Activate();
    }

    /// <summary>Any scene has been built and has come alive.</summary>
    public event Action? OnSceneLoaded;

    /// <summary>An empty scene until the first load.</summary>
    public Scene Current { get; private set; } = new("Empty");

    /// <summary>The parent of the nodes that stay through scene loads.</summary>
    public Node PersistentRoot { get; } = new("Persistent");

    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    /// <summary>Replaces the scene early in the next step, unless the load is held. Null for an unknown name.</summary>
    public SceneLoad? Load(string name) => _builders.ContainsKey(name) ? _pending = new(name) : null;

    public void Reload() => Load(Current.Name);

    /// <summary>The first <typeparamref name="T"/> among all nodes and components, switched on or not.</summary>
    public T? Find<T>()
        where T : class => Current.Root.GetInChildren<T>() ?? PersistentRoot.GetInChildren<T>();

    internal void DestroyLater(Node node) => _doomed.Enqueue(node);

    internal void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    internal void AdvanceLoad()
    {
        if (_pending is not { } load)
            return;

        load.Progress = SceneLoad.ReadyProgress;
        if (!load.AllowActivation)
            return;

        _pending = null;
        UnloadCurrent();
        Current = new(load.SceneName);
        try
        {
            _builders[load.SceneName](Current);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            _world.Fail($"The scene '{load.SceneName}' cannot be built: {exception.GetBaseException().Message}");
            return;
        }

        Current.Activate();
        load.Progress = 1f;
        OnSceneLoaded.InvokeSafely();
    }

    internal void UnloadCurrent()
    {
        Current.Unload();
        _world.Tweens.EndScene();
        _world.Waits.EndScene();

        // The clean-up of a cancelled wait may have begun another tween.
        _world.Tweens.EndScene();
    }
}
