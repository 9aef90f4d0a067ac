namespace Veltrane.Scripts.Contracts.Ads;

/// <summary>Shows rewarded advertisements, once the player has been asked for consent.</summary>
public interface IAdService
{
    /// <summary>Shows an ad for an <see cref="AdPlacementId"/> and calls exactly one of the callbacks, perhaps at once.</summary>
    void ShowRewarded(string placementId, Action? onSuccess, Action? onFailed);

    void RequestConsentFormIfNeeded();

    bool IsAdShowing { get; }

    /// <summary>Raised by screens while they are open. The service only stores it.</summary>
    bool IsUiBlocking { get; set; }
}
