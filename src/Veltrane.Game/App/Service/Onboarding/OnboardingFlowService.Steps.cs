/*
 * Decides whether an onboarding step may be shown now. CanShow asks three questions in turn:
 * whether the tutorial setting allows the step, whether its configured rule is unlocked, and
 * whether the player's own progress calls for it. Nothing is stored here, so an answer can change
 * as soon as the profile, statistics or configuration do.
 */
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

namespace Veltrane.Scripts.App.Service.Onboarding;

public sealed partial class OnboardingFlowService
{
    public bool CanShow(OnboardingStepId step) =>
        (IsTutorialActive || !IsTutorialStep(step)) && IsRuleUnlocked(step) && IsConditionMet(step);

    /// <summary>
    /// The four steps named here remain possible when the tutorial is skipped.
    /// </summary>
    private static bool IsTutorialStep(OnboardingStepId step) => step is not (OnboardingStepId.StarterPackPopup
        or OnboardingStepId.DailyRewardPopup or OnboardingStepId.QuestHint or OnboardingStepId.RateUsPopup);

    /// <summary>
    /// A missing or disabled rule blocks its step in every case. The card steps then follow the
    /// card feature's own limits and ignore the rule's level and battle count; the daily reward
    /// popup has its limits in IsConditionMet.
    /// </summary>
    private bool IsRuleUnlocked(OnboardingStepId step) => config.GetRule(step) is { Enabled: true } rule && step switch
    {
        OnboardingStepId.CardBattleTutorial or OnboardingStepId.BattleDeckHint => IsCardsFeatureUnlocked(localOverride: false),
        OnboardingStepId.DailyRewardPopup => true,
        _ => IsLevelReached(rule.UnlockLevel)
            && Math.Max(battleStats.StartedBattleCount, battleStats.TotalCompletedBattles) >= rule.BattleCount,
    };

    /// <summary>
    /// MainMenuPlayHint shows while no level is completed, and with exactly one completed while the
    /// counted battles are 0 or 1; a count of 2 hides it. The arsenal hint comes after
    /// WeaponUpgradeHint, which must be completed first. A step not listed here is never shown, so
    /// a new step needs its own case.
    /// </summary>
    private bool IsConditionMet(OnboardingStepId step) => step switch
    {
        OnboardingStepId.FirstBattleIntro => !battleStats.HasStartedBattleOnLevel(0),
        OnboardingStepId.CombatIndicator or OnboardingStepId.CombatLeadMarker => profile.LastLocationIndex < TutorialEndLevel,
        OnboardingStepId.MainMenuPlayHint => (profile.GetCompletedLevelsCount(), progress.GetMainMenuPlayHintLevel2Games())
            is (0, _) or (1, <= 1),
        OnboardingStepId.WeaponUpgradeHint => battleStats.TotalCompletedBattles > 0 && !progress.IsCompleted(step),
        OnboardingStepId.FirstLevelWinArsenalUpgradeHint => battleStats.TotalCompletedBattles > 1
            && progress.IsCompleted(OnboardingStepId.WeaponUpgradeHint)
            && !progress.IsCompleted(step),
        OnboardingStepId.FirstLevelDefeatProgress => !progress.IsCompleted(step),
        OnboardingStepId.CardBattleTutorial => !profile.GetBattleStatsData().CardTutorialCompleted && !progress.IsCompleted(step),
        OnboardingStepId.BattleDeckHint => profile.GetBattleDeckTutorialData()
            is { EquipTarget: not CardType.None, EquipCompleted: false } or { UpgradePending: true },
        OnboardingStepId.StoreHint => !profile.IsChestHintCompleted()
            && !IsStoreLocked()
            && bank.GetBalance(CurrencyType.Gold) >= config.StoreHintGoldThreshold,
        OnboardingStepId.DailyRewardPopup => profile.IsLevelCompleted(config.DailyRewardRequiredCompletedLevelIndex)
            && battleStats.TotalCompletedBattles >= config.DailyRewardRequiredCompletedBattles
            && (profile.HasRestartedGame || !config.DailyRewardRequireGameRestart),
        OnboardingStepId.StarterPackPopup or OnboardingStepId.QuestHint or OnboardingStepId.RateUsPopup => true,
        _ => false,
    };

    /// <summary>Whether the player has got as far as a level, counted from 1.</summary>
    private bool IsLevelReached(int level)
    {
        // Any one sign of progress is enough. Level 3 is index 2: it is reached by a last location
        // of 2 or more, two completed levels, or a battle started at index 2. Level 1 and below
        // always pass.
        var index = level - 1;
        return index <= 0
            || profile.LastLocationIndex >= index
            || profile.GetCompletedLevelsCount() >= index
            || battleStats.HasStartedBattleOnLevel(index);
    }
}
