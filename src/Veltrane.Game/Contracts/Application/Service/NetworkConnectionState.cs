namespace Veltrane.Scripts.Contracts.Application.Service;

/// <summary>What the network monitor believes of the connection.</summary>
public enum NetworkConnectionState
{
    Unknown = 0,
    Checking = 1,
    Online = 2,
    SuspectedOffline = 3,
    Offline = 4,
    SuspectedOnline = 5,
}
