namespace Veltrane.Scripts.Contracts.Outside.Consent;

/// <summary>What the player has agreed to; null where that is not known yet.</summary>
public sealed record ConsentRecord(
    bool? IsUserSubjectToGdpr,
    bool? HasConsentForDataUsage,
    bool? HasConsentForAdsPersonalization,
    bool? HasConsentForAdStorage);
