namespace Veltrane.Scripts.Contracts.Application.Service.Onboarding;

/// <summary>Decides which hints, feature locks and automatic popups apply now. It shows nothing itself.</summary>
public interface IOnboardingFlowService
{
    int TutorialEndLevel { get; }

    int CardsUnlockLevel { get; }

    int CardsUnlockBattleCount { get; }

    int VisibleCardsCount { get; }

    bool IsTutorialActive { get; }

    /// <summary>Higher comes first wherever steps compete.</summary>
    int GetPriority(OnboardingStepId step);

    bool CanShow(OnboardingStepId step);

    /// <summary>Like <see cref="CanShow"/>, but never in battle or ahead of a tutorial that must come first.</summary>
    bool CanAutoShowPopup(OnboardingStepId step);

    bool IsCardsFeatureUnlocked(bool localOverride);

    bool IsStoreLocked();

    bool IsArsenalLocked();

    bool ShouldTriggerStarterPackAfterLevel(int levelIndex, bool isFirstWin);

    int GetStarterPackTriggerLevel();

    /// <summary>The one menu button that gets the hint hand.</summary>
    OnboardingMenuHintTarget ResolveMenuHint(bool playAvailable, bool battleDeckAvailable, bool storeAvailable);

    void MarkCompleted(OnboardingStepId step);

    void OnBattleStarted();
}
