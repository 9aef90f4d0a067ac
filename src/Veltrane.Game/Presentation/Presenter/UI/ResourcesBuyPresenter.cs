/*
 * Connects the energy and Bucks popups with the services that grant and charge. Energy comes from
 * a gold refill, a watched ad or a VIP boost with a cooldown; Bucks come from a configured product
 * list; a request for gold goes to the shop. The cooldown is worked out from a timestamp in the
 * profile, and a single loop redraws it each second until it reaches zero.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.App.Service;
using Veltrane.Scripts.App.Service.Economy;
using Veltrane.Scripts.App.Service.Shop;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Ads;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Outside.Network;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Presentation.View.Menu.Resources;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

/// <summary>Drives the popups that sell energy and Bucks.</summary>
public sealed class ResourcesBuyPresenter(
    EnergyBuyPopupView energyView,
    BucksBuyPopupView bucksView,
    EnergyService energy,
    IAdService ads,
    IInternetProbe internet,
    IEnergyConfig energyConfig,
    IBucksShopConfig bucksShop,
    PurchaseProcessor purchases,
    ShopPresenter shop,
    IOnboardingFlowService onboarding,
    PlayerProfileModel profile,
    TimeProvider clock) : IInitializable, IDisposable
{
    /// <summary>
    /// Keeps a second loop from starting while one runs, and tells the running one to stop on
    /// Dispose.
    /// </summary>
    private bool _vipBoostTimerRunning;

    /// <summary>
    /// A timestamp of 0 means no boost was claimed and gives 0, which is ready. With a cooldown of
    /// 3600 seconds and a claim 600 seconds ago, 3000 remain. If the clock was set back before the
    /// claim, the elapsed time counts as 0, so the wait never exceeds the full cooldown.
    /// </summary>
    private long VipBoostRemainingSeconds => profile.GetVipEnergyBoostTimestamp() is > 0 and var claimed
        ? Math.Max(0, energyConfig.VipBoostCooldownSeconds - Math.Max(0, clock.UnixNow() - claimed))
        : 0;

    public void Initialize()
    {
        energyView.Setup(energyConfig.RefillFullCostGold, energyConfig.AdRewardAmount, energyConfig.VipBoostRewardAmount);
        energyView.OnRefillClicked += HandleEnergyRefill;
        energyView.OnWatchAdClicked += HandleWatchAd;
        energyView.OnVipBoostClicked += HandleVipBoost;
        SetupBucksShop();
        bucksView.OnPurchaseClicked += HandleBucksPurchase;
    }

    /// <summary>Does nothing while the energy is full.</summary>
    public void OpenEnergy()
    {
        if (energy.IsFull)
            return;

        // Done before the popup shows, so it opens with the present cooldown and not the one from
        // its last visit.
        RefreshEnergyVipState();
        SoundManager.Play(SoundEvents.SfxShowPopup);
        energyView.Show();
    }

    public void OpenBucks()
    {
        SoundManager.Play(SoundEvents.SfxShowPopup);
        bucksView.Show();
    }

    /// <summary>Gold has no popup: it is sold in the shop, once that is open to the player.</summary>
    public void OpenGold()
    {
        if (!onboarding.IsStoreLocked())
            shop.ScrollToCategory(ShopProductCategory.Gold);
    }

    public void Dispose()
    {
        // The loop sees this at its next wake and ends before it touches the view again.
        _vipBoostTimerRunning = false;
        energyView.OnRefillClicked -= HandleEnergyRefill;
        energyView.OnWatchAdClicked -= HandleWatchAd;
        energyView.OnVipBoostClicked -= HandleVipBoost;
        bucksView.OnPurchaseClicked -= HandleBucksPurchase;
    }

    /// <summary>
    /// The popup closes either way. A refill that fails leads to the gold shelf, because gold is
    /// what it costs.
    /// </summary>
    private void HandleEnergyRefill()
    {
        energyView.Hide();
        if (energy.TryRefillFull())
            HapticManager.Play(HapticEvents.PurchaseSuccess);
        else
            shop.ScrollToCategory(ShopProductCategory.Gold);
    }

    /// <summary>
    /// Without a connection nothing happens; an ad that was requested but failed answers with the
    /// error sound.
    /// </summary>
    private void HandleWatchAd()
    {
        if (internet.IsReachable)
            ads.ShowRewarded(AdPlacementId.AdGetEnergy, OnAdWatched, () => SoundManager.Play(SoundEvents.SfxError));
    }

    private void OnAdWatched()
    {
        energy.TryAddAdReward();
        HapticManager.Play(HapticEvents.ButtonTap);
        energyView.Hide();
    }

    /// <summary>
    /// Checks the cooldown again at the click, and while it runs the energy is not touched. The
    /// timestamp is written only after the reward was added, so a refused boost starts no cooldown.
    /// The refresh then starts the countdown.
    /// </summary>
    private void HandleVipBoost()
    {
        if (VipBoostRemainingSeconds == 0 && energy.TryAddVipBoostReward())
        {
            profile.SetVipEnergyBoostTimestamp(clock.UnixNow());
            HapticManager.Play(HapticEvents.ButtonTap);
        }

        RefreshEnergyVipState();
    }

    private void RefreshEnergyVipState()
    {
        // ShowVipBoostState stands first so that the view is updated even when a loop is already
        // running.
        if (ShowVipBoostState() > 0 && !_vipBoostTimerRunning)
            RunVipBoostTimerAsync().Forget();
    }

    /// <summary>
    /// Each pass draws the state before waiting, so the pass that finds 0 has already shown the
    /// boost as ready. The wait is in real seconds, in step with a cooldown based on the clock.
    /// </summary>
    private async Task RunVipBoostTimerAsync()
    {
        _vipBoostTimerRunning = true;
        while (_vipBoostTimerRunning && ShowVipBoostState() > 0)
            await Wait.RealSeconds(1f);

        _vipBoostTimerRunning = false;
    }

    /// <returns>The seconds until the boost is ready.</returns>
    private long ShowVipBoostState()
    {
        var remaining = VipBoostRemainingSeconds;
        energyView.SetVipBoostState(remaining == 0, energyConfig.VipBoostRewardAmount, remaining);
        return remaining;
    }

    private void SetupBucksShop()
    {
        // The position in the list is the number the view hands back in HandleBucksPurchase, so
        // both must use the same list and order.
        foreach (var (index, product) in bucksShop.Products.Index())
        {
            var icon = product.CurrencyType switch
            {
                ShopCurrencyType.Hard => Icons.Gold,
                ShopCurrencyType.Soft => Icons.Bucks,
                _ => null,
            };
            bucksView.SetupProduct(index, product.Value, $"{product.Price:F0}", icon);
        }
    }

    private void HandleBucksPurchase(int index)
    {
        // An index outside the list yields null and is ignored.
        if (bucksShop.Products.ElementAtOrDefault(index) is not { } product)
            return;

        // Kept from before the purchase, which may change it. The shop is redrawn when the two
        // values differ, as its content can depend on the first purchase.
        var wasFirstPurchase = profile.GlobalData.IsFirstPurchase;
        var result = product.CurrencyType == ShopCurrencyType.Real
            ? purchases.ApplyProductEffects(product)
            : purchases.ProcessVirtualPurchase(product);
        if (result != PurchaseResult.Success)
            return;

        HapticManager.Play(HapticEvents.PurchaseSuccess);
        SoundManager.Play(SoundEvents.SfxPaySuccess);
        bucksView.Hide();
        if (wasFirstPurchase != profile.GlobalData.IsFirstPurchase)
            shop.RefreshShopUI();
    }
}
