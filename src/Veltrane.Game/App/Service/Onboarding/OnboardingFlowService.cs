/*
 * Answers what the menu and battles ask about onboarding: which popup may open by itself, which
 * hint the menu should point at, and which features are locked. Most answers build on CanShow,
 * adding priorities and the current situation. Limits come from the configuration or the remote
 * tuning, while MarkCompleted and OnBattleStarted pass progress on to be stored and so change
 * later answers.
 */
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.RemoteConfig;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Onboarding;
using Veltrane.Scripts.Infrastructure.Database.Config.Settings;

namespace Veltrane.Scripts.App.Service.Onboarding;

/// <summary>Works out every onboarding answer afresh from the profile, the step rules and the remote tuning.</summary>
public sealed partial class OnboardingFlowService(
    OnboardingFlowConfig config,
    GameSettingsConfig settings,
    IGameTuning tuning,
    PlayerProfileModel profile,
    IOnboardingProgress progress,
    IBattleStatsService battleStats,
    IBankService bank,
    IGameStateService gameState) : IOnboardingFlowService
{
    /// <summary>
    /// Each pair lets a tutorial hold back a popup. It is not a fixed order: CanAutoShowPopup
    /// applies it only while the tutorial could itself be shown and has the higher priority.
    /// </summary>
    private static readonly (OnboardingStepId Tutorial, OnboardingStepId Popup)[] Prerequisites =
    [
        (OnboardingStepId.CardBattleTutorial, OnboardingStepId.StarterPackPopup),
        (OnboardingStepId.CardBattleTutorial, OnboardingStepId.DailyRewardPopup),
        (OnboardingStepId.CardBattleTutorial, OnboardingStepId.RateUsPopup),
        (OnboardingStepId.FirstLevelWinArsenalUpgradeHint, OnboardingStepId.DailyRewardPopup),
        (OnboardingStepId.FirstLevelWinArsenalUpgradeHint, OnboardingStepId.RateUsPopup),
        (OnboardingStepId.WeaponUpgradeHint, OnboardingStepId.RateUsPopup),
    ];

    public int TutorialEndLevel => config.TutorialEndLevel;

    public int CardsUnlockLevel => tuning.CardsCount.UnlockLevel;

    public int CardsUnlockBattleCount => tuning.CardsCount.BattleCount;

    public int VisibleCardsCount => tuning.CardsCount.CardsCount;

    public bool IsTutorialActive => !settings.SkipTutorial;

    public int GetPriority(OnboardingStepId step) => config.GetPriority(step);

    /// <summary>
    /// Stricter than CanShow, for popups that nobody asked for. At priorities 10 for the tutorial
    /// and 5 for the popup, the popup waits; at equal priorities it does not. With the tutorial
    /// skipped, no pair blocks, since CanShow refuses those tutorials.
    /// </summary>
    public bool CanAutoShowPopup(OnboardingStepId step) => CanShow(step)
        && !gameState.IsInBattle
        && !Prerequisites.Any(pair =>
            pair.Popup == step && GetPriority(pair.Tutorial) > GetPriority(step) && CanShow(pair.Tutorial));

    /// <summary>
    /// The override skips both limits. Levels count from 1 and battles are looked up by index,
    /// hence the minus one: level 3 with a battle count of 2 needs two battles started at index 2.
    /// </summary>
    public bool IsCardsFeatureUnlocked(bool localOverride) => localOverride
        || (IsLevelReached(CardsUnlockLevel)
            && battleStats.GetStartedBattleCountOnLevel(CardsUnlockLevel - 1) >= CardsUnlockBattleCount);

    public bool IsStoreLocked() => IsTutorialActive && battleStats.TotalCompletedBattles < config.StoreUnlockBattlesCount;

    public bool IsArsenalLocked() => IsTutorialActive && battleStats.TotalCompletedBattles < config.ArsenalUnlockBattlesCount;

    /// <summary>
    /// Uses only the rule's Enabled flag, not its level or battle count. With a trigger level of 3,
    /// first wins at indexes 0, 1 and 2 pass.
    /// </summary>
    public bool ShouldTriggerStarterPackAfterLevel(int levelIndex, bool isFirstWin) =>
        isFirstWin && config.GetRule(OnboardingStepId.StarterPackPopup).Enabled && levelIndex < GetStarterPackTriggerLevel();

    public int GetStarterPackTriggerLevel() => tuning.StarterPackTriggerLevel;

    public OnboardingMenuHintTarget ResolveMenuHint(bool playAvailable, bool battleDeckAvailable, bool storeAvailable)
    {
        // The lowest possible starting priority lets negative priorities win too. None is returned
        // when no hint qualifies.
        var (best, bestPriority) = (OnboardingMenuHintTarget.None, int.MinValue);
        Consider(playAvailable, OnboardingStepId.MainMenuPlayHint, OnboardingMenuHintTarget.Play);
        Consider(battleDeckAvailable, OnboardingStepId.BattleDeckHint, OnboardingMenuHintTarget.BattleDeck);
        Consider(storeAvailable, OnboardingStepId.StoreHint, OnboardingMenuHintTarget.Store);
        return best;

        void Consider(bool isAvailable, OnboardingStepId step, OnboardingMenuHintTarget target)
        {
            // The strict comparison keeps the earlier candidate on a tie, so the order of the
            // calls ranks Play before BattleDeck before Store.
            if (isAvailable && CanShow(step) && GetPriority(step) > bestPriority)
                (best, bestPriority) = (target, GetPriority(step));
        }
    }

    public void MarkCompleted(OnboardingStepId step) => progress.MarkCompleted(step);

    public void OnBattleStarted()
    {
        // Counts battles only while exactly one level is completed; this is the number that
        // retires MainMenuPlayHint.
        if (profile.GetCompletedLevelsCount() == 1)
            progress.IncrementMainMenuPlayHintLevel2Games();
    }
}
