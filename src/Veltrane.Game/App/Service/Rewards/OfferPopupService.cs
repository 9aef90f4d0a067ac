/*
 * Decides when the starter pack popup appears, through saved flags that mark how far its showings
 * have got. OnLevelCompleted raises the early popup and records the trigger level, ShouldShowPopup
 * answers the menu, and MarkShown moves on to the next stage. The constructor counts launches once
 * the second menu showing has taken place.
 */
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.Application.Service.Rewards;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.App.Service.Rewards;

/// <summary>
/// Offers the starter pack once after an early first win, at the menu's start once the trigger level is won, again in the
/// next launch, and from then on every few launches.
/// </summary>
public sealed class OfferPopupService : IOfferPopupService
{
    private readonly PlayerProfileModel _profile;
    private readonly OfferPopupConfig _config;
    private readonly IOnboardingFlowService _onboarding;
    private readonly OfferProductConfig? _starterPack;
    /// <summary>
    /// True until ShouldShowPopup is first called, whatever that call returns. It limits the later
    /// showings to the first check of a launch.
    /// </summary>
    private bool _isFirstCheck = true;

    /// <summary>Made once a launch, which it counts towards the next repeat showing.</summary>
    public OfferPopupService(
        PlayerProfileModel profile, ShopConfig shop, OfferPopupConfig config, IOnboardingFlowService onboarding)
    {
        _profile = profile;
        _config = config;
        _onboarding = onboarding;
        // Only the first offer product is used. With none in the shop this is null, and IsOnOffer
        // stays false.
        _starterPack = shop.OfferProducts.FirstOrDefault();
        if (!Data.HasShownOnNextSession)
            return;

        // With a frequency of 3, a showing in launch 5 sets the count to 0; launches 6, 7 and 8
        // raise it to 3, and the popup is due in launch 8.
        Data.CycleSessionsElapsed++;
        Save();
    }

    public event Action? OnFirstLevelWinPopupRequested;

    public event Action? OnFirstLevelWinPopupHidden;

    private OfferPopupData Data => _profile.GetOfferPopupData();

    private bool IsOnOffer => _starterPack is not null && !IsOfferPurchased();

    public bool ShouldShowPopup()
    {
        var isFirstCheck = _isFirstCheck;
        _isFirstCheck = false;
        if (!IsOnOffer || !Data.HasCompletedTriggerLevel)
            return false;

        var isRepeatDue = !Data.HasShownOnNextSession || Data.CycleSessionsElapsed >= _config.ShowFrequency;
        // The first showing may come at any check after the trigger level is won, while the later
        // ones need the launch's first check.
        return !Data.HasShownOnTrigger || (isFirstCheck && isRepeatDue);
    }

    public bool ShouldShowMenuButton() => IsOnOffer && _profile.GetCompletedLevelsCount() > 0;

    public bool IsOfferPurchased() => _starterPack is not null && _profile.IsProductPurchased(_starterPack.ProductId);

    public void OnLevelCompleted(int levelIndex, bool isFirstWin)
    {
        var isEarlyFirstWin = _onboarding.ShouldTriggerStarterPackAfterLevel(levelIndex, isFirstWin);
        if (isEarlyFirstWin && IsOnOffer && !Data.HasShownAfterFirstLevelWin)
        {
            // Saved before the event is raised, so the popup is requested only once, even if a
            // handler calls back into this service.
            Data.HasShownAfterFirstLevelWin = true;
            Save();
            OnFirstLevelWinPopupRequested?.Invoke();
        }

        // The level index counts from 0 and the trigger level from 1: trigger level 5 is met by
        // index 4.
        if (!Data.HasCompletedTriggerLevel && levelIndex + 1 == _onboarding.GetStarterPackTriggerLevel())
        {
            Data.HasCompletedTriggerLevel = true;
            Save();
        }
    }

    public void MarkShown()
    {
        // One call moves one stage, so it must be called once for each menu showing.
        if (!Data.HasShownOnTrigger)
            Data.HasShownOnTrigger = true;
        else if (!Data.HasShownOnNextSession)
            Data.HasShownOnNextSession = true;
        else
            Data.CycleSessionsElapsed = 0;
        Save();
    }

    public void NotifyFirstLevelWinPopupHidden() => OnFirstLevelWinPopupHidden?.Invoke();

    private void Save() => _profile.SetOfferPopupData(Data);
}
