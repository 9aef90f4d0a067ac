namespace Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

/// <summary>The player's progress through the onboarding.</summary>
public sealed class OnboardingFlowData
{
    /// <summary>The names of the completed steps, each at most once.</summary>
    public List<string> CompletedSteps { get; set; } = [];

    public int MainMenuPlayHintLevel2Games { get; set; }

    public void EnsureDefaults() => CompletedSteps ??= [];
}
