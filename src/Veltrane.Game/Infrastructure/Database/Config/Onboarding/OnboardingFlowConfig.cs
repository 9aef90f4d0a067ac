using Veltrane.Scripts.Contracts.Application.Service;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Onboarding;

/// <summary>The onboarding's thresholds, and the rules of its steps.</summary>
public sealed class OnboardingFlowConfig
{
    /// <summary>Battles belong to the tutorial while the last level index played is below this.</summary>
    public int TutorialEndLevel { get => Math.Max(1, field); init; } = 3;

    public int StoreUnlockBattlesCount { get => Math.Max(0, field); init; } = 1;
    public int ArsenalUnlockBattlesCount { get => Math.Max(0, field); init; } = 1;
    public int StoreHintGoldThreshold { get => Math.Max(0, field); init; } = 50;
    public int DailyRewardRequiredCompletedLevelIndex { get => Math.Max(0, field); init; }
    public int DailyRewardRequiredCompletedBattles { get => Math.Max(0, field); init; } = 3;
    public bool DailyRewardRequireGameRestart { get; init; } = true;

    /// <summary>In order of priority, the highest first.</summary>
    public IReadOnlyList<OnboardingStepRule> Steps { get; init; } =
    [
        new(OnboardingStepId.FirstBattleIntro, "Интро перед первым боем", true, 1, 0),
        new(OnboardingStepId.CombatIndicator, "Стрелка-индикатор на врагов", true, 1, 0),
        new(OnboardingStepId.CombatLeadMarker, "Маркер упреждения прицела", true, 1, 0),
        new(OnboardingStepId.CardBattleTutorial, "Обучение картам в бою", true, 0, 0),
        new(OnboardingStepId.WeaponUpgradeHint, "Подсказка апгрейда оружия", true, 1, 1),
        new(OnboardingStepId.FirstLevelWinArsenalUpgradeHint, "Арсенал после первой победы", true, 1, 1),
        new(OnboardingStepId.FirstLevelDefeatProgress, "Прогресс после первого поражения", true, 1, 0),
        new(OnboardingStepId.MainMenuPlayHint, "Палец на кнопке Play", true, 1, 0),
        new(OnboardingStepId.BattleDeckHint, "Подсказка экипировки колоды", true, 0, 0),
        new(OnboardingStepId.StarterPackPopup, "Попап стартового набора", true, 1, 1),
        new(OnboardingStepId.DailyRewardPopup, "Авто-попап ежедневной награды", true, 0, 0),
        new(OnboardingStepId.StoreHint, "Подсказка магазина и supply drop", true, 1, 1),
        new(OnboardingStepId.QuestHint, "Подсказка квестов и миссий", true, 1, 1),
        new(OnboardingStepId.RateUsPopup, "Попап оцените игру", true, 4, 3),
    ];

    /// <summary>The step's rule; a disabled one when it has none.</summary>
    public OnboardingStepRule GetRule(OnboardingStepId step) =>
        IndexOf(step) is >= 0 and var index ? Steps[index] : OnboardingStepRule.Disabled(step);

    /// <summary>The higher number wins where steps compete; a step without a rule has the lowest there is.</summary>
    public int GetPriority(OnboardingStepId step) => IndexOf(step) is >= 0 and var index ? Steps.Count - index : int.MinValue;

    private int IndexOf(OnboardingStepId step)
    {
        for (var i = 0; i < Steps.Count; i++)
        {
            if (Steps[i].Step == step)
                return i;
        }

        return -1;
    }
}
