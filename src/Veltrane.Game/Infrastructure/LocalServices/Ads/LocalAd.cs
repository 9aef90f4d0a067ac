using Veltrane.Scripts.Contracts.Outside.Ads;

namespace Veltrane.Scripts.Infrastructure.LocalServices.Ads;

/// <summary>A placeholder ad. Watched to its end it gives the reward and closes; closed early it gives none.</summary>
public sealed class LocalAd(Outages outages) : IRewardedAd
{
    private static readonly AdValue NoRevenue = new(0, "USD");

    public event Action? OnOpened;

    // The placeholder leads nowhere.
    public event Action? OnClicked { add { } remove { } }

    public event Action<AdValue?>? OnPaid;

    public event Action? OnClosed;

    public event Action? OnShowFailed;

    public bool CanShow { get; private set; } = true;

    public string MediationAdapter => nameof(LocalAdNetwork);

    public void Show(Action onRewardEarned)
    {
        CanShow = false;
        if (!outages.AdShow.Passes(_ => OnShowFailed?.Invoke()))
            return;

        AdPanel.Open(wasWatched =>
        {
            if (wasWatched)
                onRewardEarned();
            OnClosed?.Invoke();
        });
        OnOpened?.Invoke();
        OnPaid?.Invoke(NoRevenue);
    }

    public void Destroy() => CanShow = false;
}
