namespace Veltrane.Scripts.Contracts.Outside.Backend;

/// <summary>The platform under remote values and crash reports.</summary>
public interface IFirebaseSdk
{
    /// <summary>True when everything that the platform needs is there.</summary>
    Task<bool> CheckAndFixDependenciesAsync();
}
