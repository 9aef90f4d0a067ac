namespace Veltrane.Scripts.Contracts.Outside.Ads;

/// <summary>A loaded ad, good for one showing.</summary>
public interface IRewardedAd
{
    event Action? OnOpened;

    event Action? OnClicked;

    event Action<AdValue?>? OnPaid;

    event Action? OnClosed;

    event Action? OnShowFailed;

    bool CanShow { get; }

    /// <summary>The class name of the mediation adapter that served the ad, when known.</summary>
    string? MediationAdapter { get; }

    void Show(Action onRewardEarned);

    void Destroy();
}
