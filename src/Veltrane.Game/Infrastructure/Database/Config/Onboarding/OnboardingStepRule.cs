using Veltrane.Scripts.Contracts.Application.Service;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Onboarding;

/// <summary>When one step of the onboarding may show.</summary>
public sealed class OnboardingStepRule
{
    public OnboardingStepRule()
    {
    }

    public OnboardingStepRule(OnboardingStepId step, string description, bool enabled, int unlockLevel, int battleCount) =>
        (Step, Description, Enabled, UnlockLevel, BattleCount) = (step, description, enabled, unlockLevel, battleCount);

    public OnboardingStepId Step { get; init; }

    /// <summary>A label for designers; players never see it.</summary>
    public string Description { get; init; } = "";

    public bool Enabled { get; init; } = true;

    /// <summary>The level, counted from 1, that the player must have reached.</summary>
    public int UnlockLevel { get => Math.Max(0, field); init; }

    /// <summary>The battles that the player must have started or completed.</summary>
    public int BattleCount { get => Math.Max(0, field); init; }

    public static OnboardingStepRule Disabled(OnboardingStepId step) => new() { Step = step, Enabled = false };
}
