namespace Veltrane.Scripts.Contracts.Outside.Network;

/// <summary>Finds out whether the internet can be reached.</summary>
public interface IInternetProbe
{
    /// <summary>What the operating system believes, without sending anything.</summary>
    bool IsReachable { get; }

    /// <summary>Makes one request and resumes on the loop. Every failure answers false.</summary>
    Task<bool> ProbeAsync(TimeSpan timeout, CancellationToken token);
}
