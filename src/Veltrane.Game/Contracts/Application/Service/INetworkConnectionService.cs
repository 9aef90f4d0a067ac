namespace Veltrane.Scripts.Contracts.Application.Service;

/// <summary>Whether the device really reaches the internet, smoothed over single failures.</summary>
public interface INetworkConnectionService
{
    event Action<NetworkConnectionState>? OnStateChanged;

    /// <summary>True when a check starts, false when it ends.</summary>
    event Action<bool>? OnCheckingChanged;

    NetworkConnectionState CurrentState { get; }

    bool IsChecking { get; }

    bool IsOnline { get; }

    bool IsOfflineConfirmed { get; }

    /// <summary>Runs one check, unless one is running or, without <paramref name="force"/>, the last was recent.</summary>
    Task CheckConnectionAsync(bool force = false);
}
