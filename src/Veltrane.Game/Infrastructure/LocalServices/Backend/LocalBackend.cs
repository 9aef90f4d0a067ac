using Veltrane.Scripts.Contracts.Outside.Backend;

namespace Veltrane.Scripts.Infrastructure.LocalServices.Backend;

/// <summary>The platform under the local remote values and crash reports, which depends on nothing.</summary>
public sealed class LocalBackend(Outages outages) : IFirebaseSdk
{
    public Task<bool> CheckAndFixDependenciesAsync() => outages.PassesAsync(of => of.Dependencies);
}
