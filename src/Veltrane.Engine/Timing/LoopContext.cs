using System.Collections.Concurrent;

namespace Veltrane.Engine.Timing;

/// <summary>Brings what finishes on other threads, such as a web request, back to the loop.</summary>
internal sealed class LoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = [];

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue(() => callback(state));

    public void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            work.InvokeSafely();
    }
}
