/*
 * Turns clicks on weapon cards into unlocks, paid upgrades or upgrades for a watched ad, and
 * redraws the cards from the upgrade service afterwards. A visit after a battle begins in
 * Initialize, when the post-game flag is set, and ends in HandlePanelClosed; the ad upgrade is
 * offered during such a visit and at no other time. RefreshAllCards also places the tutorial hand,
 * so state that either of them reads has to be set before it is called.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.App.Service.Analytics.Trackers;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Ads;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Menu;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Presentation.View.Menu.Arsenal;
using Veltrane.Scripts.Utils;

using Outcome = Veltrane.Scripts.Infrastructure.Database.Result;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

/// <summary>Sells and upgrades weapons in the arsenal, which it also opens after every battle.</summary>
public sealed partial class ProgressUIPresenter(
    ProgressUIView view,
    IWeaponUpgradeService upgrades,
    IWeaponDatabase weaponDatabase,
    IBankService bank,
    IPostGameService postGame,
    IAdService ads,
    SkinAnalyticsTracker skinAnalytics,
    OnboardingAnalyticsTracker onboardingAnalytics,
    PlayerProfileModel profile,
    IOnboardingFlowService onboarding) : IInitializable, IDisposable
{
    /// <summary>
    /// Both the cards and their refresh are built from this list, so a type that a card reports can
    /// be found in it again.
    /// </summary>
    private readonly List<IWeaponConfig> _weaponConfigs = weaponDatabase.GetAllPlayerConfigs();
    /// <summary>
    /// Limits the ad upgrade to one per visit; closing the panel clears it.
    /// </summary>
    private bool _freeAdUpgradeUsed;

    /// <summary>Raised at every close, however the arsenal was opened.</summary>
    public event Action? OnUpgradeScreenClosed;

    /// <summary>True during the visit that follows a battle, and no other.</summary>
    public bool IsUpgradeScreenOpen { get; private set; }

    private bool IsFirstLevelOnboardingActive => onboarding.IsTutorialActive && profile.GetCompletedLevelsCount() <= 0;

    public void Initialize()
    {
        view.InitializeCards(_weaponConfigs);
        view.OnCardActionClicked += HandleCardAction;
        view.OnClaimClicked += view.HideNewGunPopup;
        view.OnPanelClosed += HandlePanelClosed;
        bank.OnBalanceChanged += OnBalanceChanged;
        // Fills the cards even when the panel stays closed, since the player may open it later.
        RefreshAllCards();
        if (!postGame.ShouldShowUpgradeScreen)
            return;

        // Set before the second refresh, because CanOfferFreeAdUpgrade reads it and the cards
        // would otherwise be drawn without the ad offer.
        IsUpgradeScreenOpen = true;
        postGame.ConsumeUpgradeFlag();
        RefreshAllCards();
        view.OpenPanel();
        ShowFirstLevelDefeatTutorialIfNeeded();
        onboardingAnalytics.TrackArsenalShown();
    }

    public void Dispose()
    {
        view.OnCardActionClicked -= HandleCardAction;
        view.OnClaimClicked -= view.HideNewGunPopup;
        view.OnPanelClosed -= HandlePanelClosed;
        bank.OnBalanceChanged -= OnBalanceChanged;
    }

    private void RefreshAllCards()
    {
        foreach (var weapon in _weaponConfigs)
            view.UpdateCardState(weapon.WeaponId, StateOf(weapon));

        RefreshTutorialHand();
    }

    /// <summary>
    /// Collects current and next values from the weapon's base damage and ammo. Cost is the buying
    /// price while the weapon is locked and the upgrade price after that, and a locked weapon never
    /// gets the ad offer.
    /// </summary>
    private WeaponCardState StateOf(IWeaponConfig weapon)
    {
        var type = weapon.WeaponId;
        var isUnlocked = upgrades.IsUnlocked(type);
        var next = upgrades.GetNextLevelPreview(type, weapon.BaseDamage, weapon.BaseAmmoCount);
        return new(
            upgrades.GetLevel(type),
            upgrades.CalculateDamage(type, weapon.BaseDamage),
            next.Damage,
            upgrades.CalculateAmmo(type, weapon.BaseAmmoCount),
            next.Ammo,
            Cost: isUnlocked ? upgrades.GetUpgradeCost(type) : upgrades.GetBuyCost(type),
            isUnlocked,
            IsAdUpgradeAvailable: isUnlocked && CanOfferFreeAdUpgrade(type));
    }

    /// <summary>
    /// The ad replaces the paid upgrade when Bucks fall short: at a cost of 100, a balance of 99
    /// offers the ad and a balance of 100 does not.
    /// </summary>
    private bool CanOfferFreeAdUpgrade(WeaponType type) => IsUpgradeScreenOpen
        && !_freeAdUpgradeUsed
        && !IsFirstLevelOnboardingActive
        && type != WeaponType.MegaRocket
        && bank.GetBalance(CurrencyType.Bucks) < upgrades.GetUpgradeCost(type);

    /// <summary>
    /// Decides again from the present state instead of what the card last showed. An ad that fails
    /// has no handler, so the card stays as it was.
    /// </summary>
    private void HandleCardAction(WeaponType type)
    {
        if (!upgrades.IsUnlocked(type))
            Unlock(type);
        else if (CanOfferFreeAdUpgrade(type))
            ads.ShowRewarded(AdPlacementId.WeaponFreeUpgrade, () => UpgradeForFree(type), onFailed: null);
        else
            Upgrade(type);
    }

    private void Unlock(WeaponType type)
    {
        if (!IsBought(upgrades.TryUnlock(type, upgrades.GetBuyCost(type))))
            return;

        HapticManager.Play(HapticEvents.PurchaseSuccess);
        skinAnalytics.TrackWeaponUnlock(type.ToString());
        // First throws when nothing matches, so an unlockable type must have a config in the list.
        var weapon = _weaponConfigs.First(config => config.WeaponId == type);
        var state = StateOf(weapon);
        view.ShowNewGunPopup(weapon, state.Damage, state.Ammo);
        RefreshAllCards();
    }

    private void Upgrade(WeaponType type)
    {
        // Read before the purchase, because EndFirstHintIfReached compares the levels on both
        // sides of it.
        var levelBefore = upgrades.GetLevel(type);
        if (!IsBought(upgrades.TryUpgrade(type)))
            return;

        // Exit must be in place before Celebrate, whose refresh would otherwise work out the hint
        // anew and put the hand back on the weapon. The hand is moved after that refresh.
        var endsSecondHint = _hint == ArsenalHint.SecondUpgrade && type == TutorialHandWeapon;
        if (endsSecondHint)
            _hint = ArsenalHint.Exit;

        Celebrate(type);
        if (endsSecondHint)
            view.MoveTutorialHandToExit();
        else if (type == TutorialHandWeapon)
            EndFirstHintIfReached(levelBefore);
    }

    private void UpgradeForFree(WeaponType type)
    {
        if (upgrades.TryUpgradeFree(type) != Outcome.Successfully)
            return;

        // Set before Celebrate, so that its refresh takes the ad offer off the remaining cards
        // too. A failed upgrade returns earlier and leaves the offer open.
        _freeAdUpgradeUsed = true;
        Celebrate(type);
    }

    /// <summary>
    /// A lack of Bucks is the one failure the player is told about; other failures end quietly with
    /// false.
    /// </summary>
    private bool IsBought(Outcome result)
    {
        if (result == Outcome.NotEnoughtBucks)
            view.OnNotEnoughCash();

        return result == Outcome.Successfully;
    }

    private void Celebrate(WeaponType type)
    {
        HapticManager.Play(HapticEvents.PurchaseSuccess);
        view.PlayUpgradeEffect(type);
        RefreshAllCards();
    }

    private void HandlePanelClosed()
    {
        // The second hint counts as done when the player leaves after its upgrade, not at the
        // upgrade itself. This has to be read before the reset below clears _hint.
        if (_hint == ArsenalHint.Exit)
            onboarding.MarkCompleted(OnboardingStepId.FirstLevelWinArsenalUpgradeHint);

        (IsUpgradeScreenOpen, _freeAdUpgradeUsed, _hint) = (false, false, ArsenalHint.None);
        // Runs on the cleared state, so the cards lose the ad offer. The event comes last, and its
        // listeners already see IsUpgradeScreenOpen as false.
        RefreshAllCards();
        onboardingAnalytics.TrackArsenalExit();
        OnUpgradeScreenClosed?.Invoke();
    }

    /// <summary>
    /// Weapons are priced in Bucks, so a change in another currency alters no card.
    /// </summary>
    private void OnBalanceChanged(CurrencyType currency, int balance)
    {
        if (currency == CurrencyType.Bucks)
            RefreshAllCards();
    }
}
