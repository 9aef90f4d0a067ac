/*
 * Puts AppsFlyer attribution behind an interface: consent and keys are set first, then Start
 * begins reporting.
 */
using Veltrane.Scripts.Contracts.Outside.Consent;

namespace Veltrane.Scripts.Contracts.Outside.Analytics;

/// <summary>The attribution service.</summary>
public interface IAppsFlyerSdk
{
    event Action<string>? OnDeepLinkReceived;

    void SetIsDebug(bool isDebug);

    void SetConsentData(ConsentRecord consent);

    /// <summary>
    /// Call before Start: it holds back the first session until the iOS tracking prompt is answered
    /// or time runs out.
    /// </summary>
    void WaitForTrackingAuthorization(int timeoutSeconds);

    void Initialize(string devKey, string appId);

    void SetCustomerUserId(string id);

    void Start();

    string GetAppsFlyerId();

    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> parameters);
}
