using Veltrane.Engine.Platform;
using Veltrane.Scripts.Contracts.Outside.Analytics;
using Veltrane.Scripts.Contracts.Outside.Consent;

namespace Veltrane.Scripts.Infrastructure.LocalServices.Reports;

/// <summary>Writes attribution events to a file, each with what the service has been told of the player.</summary>
public sealed class LocalAppsFlyer(IPlatform platform, Outages outages) : IAppsFlyerSdk
{
    private readonly JsonLinesFile _file = new(platform, "analytics/appsflyer.jsonl");
    private string? _appId;
    private string? _customerUserId;
    private ConsentRecord? _consent;

    // No link leads here, nobody asks for tracking authorisation, and there is no server to debug or to show a key to.
    public event Action<string>? OnDeepLinkReceived { add { } remove { } }

    public void SetIsDebug(bool isDebug) { }

    public void WaitForTrackingAuthorization(int timeoutSeconds) { }

    public void Initialize(string devKey, string appId) => _appId = appId;

    public void SetConsentData(ConsentRecord consent) => _consent = consent;

    public void SetCustomerUserId(string id) => _customerUserId = id;

    public void Start() => Write("af_app_opened", null, null);

    public string GetAppsFlyerId() => "local";

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) => Write(name, parameters, null);

    public void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> parameters) =>
        Write("af_ad_revenue", parameters, revenue);

    private void Write(string name, IReadOnlyDictionary<string, string>? parameters, AdRevenue? revenue)
    {
        if (outages.Analytics.Passes())
            _file.Append(new { Event = name, parameters, revenue, AppId = _appId, UserId = _customerUserId, Consent = _consent });
    }
}
