namespace Veltrane.Scripts.App.Service.Gameplay;

/// <summary>One scheduled callback.</summary>
internal sealed class TickEntry(Action<float> callback, string tag)
{
    public Action<float> Callback => callback;

    public string Tag => tag;

    /// <summary>Only a mark, since the entry's bucket may be running; it is removed after the bucket's next run.</summary>
    public bool IsDisposed { get; set; }
}
