namespace Veltrane.Scripts.Contracts.Application.Service;

/// <summary>A step of the onboarding. Saves list completed steps by name: never rename one.</summary>
public enum OnboardingStepId
{
    None = 0,
    FirstBattleIntro = 10,
    CombatIndicator = 20,
    CombatLeadMarker = 30,
    MainMenuPlayHint = 100,
    WeaponUpgradeHint = 110,
    FirstLevelWinArsenalUpgradeHint = 115,
    FirstLevelDefeatProgress = 120,
    CardBattleTutorial = 200,
    BattleDeckHint = 210,
    StoreHint = 300,
    StarterPackPopup = 400,
    DailyRewardPopup = 410,
    QuestHint = 500,
    RateUsPopup = 600,
}
