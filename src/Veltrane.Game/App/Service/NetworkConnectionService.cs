/*
 * Tracks the connection as a small state machine fed by probes. Tick starts a check when the
 * interval has passed, while start-up, regained focus and a loaded scene force one early; all go
 * through CheckConnectionAsync, which lets one check run at a time. ProbeAsync turns the result
 * into the next state, and the CurrentState setter announces changes. Dispose cancels a running
 * check without changing the state.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Outside.Network;

namespace Veltrane.Scripts.App.Service;

/// <summary>Probes the internet now and then. One failure only raises a suspicion; coming back takes two good probes.</summary>
public sealed class NetworkConnectionService(World world, IInternetProbe internet)
    : INetworkConnectionService, IInitializable, ITickable, IDisposable
{
    private const float CheckInterval = 15f;
    private const float OfflineConfirmationDelay = 15f;
    private const float OnlineConfirmationDelay = 1f;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(3);

    private readonly CancellationTokenSource _cts = new();
    /// <summary>
    /// Starts one interval in the past, so a check is already due at time 0.
    /// </summary>
    private float _lastCheckTime = -CheckInterval;
    private float _suspectedOfflineStartedAt;

    public event Action<NetworkConnectionState>? OnStateChanged;

    public event Action<bool>? OnCheckingChanged;

    public NetworkConnectionState CurrentState
    {
        get;
        private set
        {
            if (field == value)
                return;

            // Stored before the event is raised, so a handler that reads CurrentState sees the new
            // value.
            field = value;
            OnStateChanged.InvokeSafely(value);
        }
    }

    public bool IsChecking { get; private set; }

    public bool IsOnline => CurrentState == NetworkConnectionState.Online;

    /// <summary>
    /// SuspectedOnline still counts as offline, because a single good probe after an outage is not
    /// yet believed.
    /// </summary>
    public bool IsOfflineConfirmed => CurrentState is NetworkConnectionState.Offline or NetworkConnectionState.SuspectedOnline;

    private bool IsCheckDue => Time.RealNow - _lastCheckTime >= CheckInterval;

    public void Initialize()
    {
        world.OnFocusChanged += OnFocusChanged;
        world.Scenes.OnSceneLoaded += ForceCheck;
        ForceCheck();
    }

    public void Tick()
    {
        if (!IsChecking && IsCheckDue)
            CheckConnectionAsync().Forget();
    }

    public async Task CheckConnectionAsync(bool force = false)
    {
        // Force skips only the interval. It neither interrupts nor queues behind a check that is
        // already running.
        if (IsChecking || !(force || IsCheckDue) || _cts.IsCancellationRequested)
            return;

        IsChecking = true;
        // Taken at the start, so the interval runs from start to start however long the probe
        // takes.
        _lastCheckTime = Time.RealNow;
        if (CurrentState == NetworkConnectionState.Unknown)
            CurrentState = NetworkConnectionState.Checking;
        OnCheckingChanged.InvokeSafely(true);

        try
        {
            await ProbeAsync(_cts.Token);
            // The second probe belongs to the same check: IsChecking stays true through the wait,
            // which keeps Tick from starting another.
            if (CurrentState == NetworkConnectionState.SuspectedOnline)
            {
                await Wait.RealSeconds(OnlineConfirmationDelay, _cts.Token).AcrossScenes();
                await ProbeAsync(_cts.Token);
            }
        }
        catch (OperationCanceledException) when (_cts.IsCancellationRequested)
        {
            // Disposed: the state stays as it was.
        }
        finally
        {
            IsChecking = false;
            OnCheckingChanged.InvokeSafely(false);
        }
    }

    public void Dispose()
    {
        world.OnFocusChanged -= OnFocusChanged;
        world.Scenes.OnSceneLoaded -= ForceCheck;
        _cts.Cancel();
        _cts.Dispose();
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            ForceCheck();
    }

    private void ForceCheck() => CheckConnectionAsync(force: true).Forget();

    private async Task ProbeAsync(CancellationToken token)
    {
        // Without a reachable network no request is sent, and StateAfterFailure then goes straight
        // to Offline with no suspicion first.
        var succeeded = internet.IsReachable && await internet.ProbeAsync(RequestTimeout, token);
        token.ThrowIfCancellationRequested();

        var next = succeeded ? StateAfterSuccess() : StateAfterFailure();
        // The clock starts only on entering the suspicion; restarting it at each failure would put
        // off the confirmation.
        if (next == NetworkConnectionState.SuspectedOffline && next != CurrentState)
            _suspectedOfflineStartedAt = Time.RealNow;
        CurrentState = next;
    }

    private NetworkConnectionState StateAfterSuccess() =>
        CurrentState == NetworkConnectionState.Offline ? NetworkConnectionState.SuspectedOnline : NetworkConnectionState.Online;

    private NetworkConnectionState StateAfterFailure()
    {
        // If failures come at 3 s and 18 s, the 15 s have passed and the state becomes Offline. If
        // the second comes at 16 s, only 13 s have passed, and a later failure must confirm it.
        var isSuspicionConfirmed = CurrentState == NetworkConnectionState.SuspectedOffline
            && Time.RealNow - _suspectedOfflineStartedAt >= OfflineConfirmationDelay;
        return !internet.IsReachable || IsOfflineConfirmed || isSuspicionConfirmed
            ? NetworkConnectionState.Offline
            : NetworkConnectionState.SuspectedOffline;
    }
}
