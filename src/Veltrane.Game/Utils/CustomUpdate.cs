namespace Veltrane.Scripts.Utils;

/// <summary>The main scene's heartbeat: at most one a step, and with no delay also while the game is paused.</summary>
public sealed class CustomUpdate : IDisposable
{
    private readonly CancellationTokenSource _cts = new();

    /// <param name="updateDelay">Milliseconds of game time between two beats.</param>
    public CustomUpdate(int updateDelay)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(updateDelay);
        BeatAsync(updateDelay / 1000f, _cts.Token).Forget();
    }

    public event Action? OnUpdate;

    public void Dispose() => _cts.Cancel();

    private async Task BeatAsync(float delay, CancellationToken token)
    {
        while (true)
        {
            OnUpdate.InvokeSafely();
            await Wait.Seconds(delay, token);
        }
    }
}
