/*
 * Marks its entry as disposed and lets go of it, so a second Dispose does nothing, and neither
 * does disposing the shared Empty, which has no entry.
 */
namespace Veltrane.Scripts.App.Service.Gameplay;

/// <summary>Keeps a callback scheduled until it is disposed.</summary>
public sealed class DisposableTickHandle : IDisposable
{
    private TickEntry? _entry;

    internal DisposableTickHandle(TickEntry? entry) => _entry = entry;

    public static DisposableTickHandle Empty { get; } = new(null);

    public void Dispose()
    {
        _entry?.IsDisposed = true;
        _entry = null;
    }
}
