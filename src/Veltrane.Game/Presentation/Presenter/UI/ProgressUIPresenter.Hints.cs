/*
 * Chooses where the tutorial hand points in the arsenal and shows the panel that follows a first
 * defeat. The choice is kept in _hint, which RefreshTutorialHand works out anew from the
 * onboarding steps at every card refresh. Exit is the exception: Upgrade sets it, and it holds
 * until the panel closes.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

public sealed partial class ProgressUIPresenter
{
    private const WeaponType TutorialHandWeapon = WeaponType.Default;
    private const int TutorialHandHideAtLevel = 4;

    private ArsenalHint _hint;

    private enum ArsenalHint
    {
        None,
        FirstUpgrades,
        SecondUpgrade,
        Exit,
    }

    private bool HasMadeFirstUpgrades => upgrades.GetLevel(TutorialHandWeapon) >= TutorialHandHideAtLevel;

    private void RefreshTutorialHand()
    {
        // The hand already points at the exit, and a refresh caused by a balance change must not
        // pull it back to the weapon.
        if (_hint == ArsenalHint.Exit)
            return;

        // Completing the first step before CanShow is asked lets this same refresh move on to the
        // second hint.
        if (HasMadeFirstUpgrades)
        {
            view.HideTutorialHand();
            onboarding.MarkCompleted(OnboardingStepId.WeaponUpgradeHint);
        }

        _hint = onboarding.CanShow(OnboardingStepId.WeaponUpgradeHint) ? ArsenalHint.FirstUpgrades
            : onboarding.CanShow(OnboardingStepId.FirstLevelWinArsenalUpgradeHint) ? ArsenalHint.SecondUpgrade
            : ArsenalHint.None;
        if (_hint == ArsenalHint.None)
            view.HideTutorialHand();
        else
            view.ShowTutorialHandOn(TutorialHandWeapon, labelVisible: _hint == ArsenalHint.FirstUpgrades);
    }

    /// <summary>
    /// Reacts to the upgrade that crosses the threshold: from level 3 to 4 it acts, from 4 to 5 it
    /// does not.
    /// </summary>
    private void EndFirstHintIfReached(int levelBefore)
    {
        if (!onboarding.IsTutorialActive || levelBefore >= TutorialHandHideAtLevel || !HasMadeFirstUpgrades)
            return;

        view.MoveTutorialHandToExit();
        onboardingAnalytics.TrackArsenalUpgradeX3();
    }

    private void ShowFirstLevelDefeatTutorialIfNeeded()
    {
        if (!postGame.ShouldShowFirstLevelDefeatProgressTutorial)
            return;

        // Consumed before the onboarding check, so a refused panel is not tried again at the next
        // start.
        postGame.ConsumeFirstLevelDefeatProgressTutorialFlag();
        if (!onboarding.CanShow(OnboardingStepId.FirstLevelDefeatProgress))
            return;

        view.ShowFirstLevelDefeatTutorialPanel();
        onboarding.MarkCompleted(OnboardingStepId.FirstLevelDefeatProgress);
    }
}
