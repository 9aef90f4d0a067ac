namespace Veltrane.Scripts.Contracts.Application.Service.Onboarding;

/// <summary>The saved record of which onboarding steps are done.</summary>
public interface IOnboardingProgress
{
    bool IsCompleted(OnboardingStepId step);

    void MarkCompleted(OnboardingStepId step);

    /// <summary>Battles started while exactly one level was completed.</summary>
    int GetMainMenuPlayHintLevel2Games();

    void IncrementMainMenuPlayHintLevel2Games();
}
