namespace Veltrane.Scripts.Contracts.Outside.Consent;

/// <summary>Asks the player for consent and remembers the answer. Callbacks carry an error or null, on any thread.</summary>
public interface IConsentSdk
{
    /// <summary>Raised on the main thread when <see cref="Record"/> changes.</summary>
    event Action? OnRecordChanged;

    bool CanRequestAds { get; }

    ConsentRecord Record { get; }

    void UpdateInformation(bool isUnderAgeOfConsent, Action<string?> onUpdated);

    void ShowFormIfRequired(Action<string?> onDismissed);
}
