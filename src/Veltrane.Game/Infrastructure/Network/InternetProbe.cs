using System.Net.NetworkInformation;
using Veltrane.Scripts.Contracts.Outside.Network;
using Veltrane.Scripts.Infrastructure.Database.Config.Settings;

namespace Veltrane.Scripts.Infrastructure.Network;

/// <summary>Asks the build's check address for an answer. Without an address it sends nothing and always says yes.</summary>
public sealed class InternetProbe(BuildSettings build) : IInternetProbe
{
    private bool IsOff => string.IsNullOrWhiteSpace(build.CheckUrl);

    private bool IsOnThisMachine => Uri.TryCreate(build.CheckUrl, UriKind.Absolute, out var address) && address.IsLoopback;

    public bool IsReachable => IsOff || IsOnThisMachine || NetworkInterface.GetIsNetworkAvailable();

    public async Task<bool> ProbeAsync(TimeSpan timeout, CancellationToken token)
    {
        if (IsOff)
            return true;

        // A client for each probe, so that every one has to make a connection of its own.
        using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = timeout };
        try
        {
            using var response = await client.GetAsync(build.CheckUrl, HttpCompletionOption.ResponseHeadersRead, token);
            return (int)response.StatusCode is >= 200 and <= 399;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
