namespace Veltrane.Engine.Scenes;

/// <summary>One load of a named scene. Its nodes come alive together, once its builder has returned.</summary>
public sealed class Scene(string name)
{
    /// <summary>After every node has been created and enabled, before the first-step callbacks.</summary>
    public event Action? OnLoaded;

    /// <summary>Before the nodes are destroyed.</summary>
    public event Action? OnUnloading;

    public string Name => name;

    public Node Root { get; } = new(name);

    internal void Activate()
    {
        Root.GoLive();
        OnLoaded.InvokeSafely();
    }

    internal void Unload()
    {
        OnUnloading.InvokeSafely();
        Root.DestroyNow();
    }
}
