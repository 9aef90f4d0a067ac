namespace Veltrane.Tests.Engine.Scenes;

/// <summary>Writes each of its callbacks into a shared journal.</summary>
internal sealed class Probe(string name, List<string> journal) : Component
{
    /// <summary>Called with the callback's name, after it has been written.</summary>
    public Action<string>? Then { get; set; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstStep() => Note("first");

    protected override void Update() => Note("update");

    protected override void LateUpdate() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string callback)
    {
        journal.Add($"{name} {callback}");
        Then?.Invoke(callback);
    }
}
