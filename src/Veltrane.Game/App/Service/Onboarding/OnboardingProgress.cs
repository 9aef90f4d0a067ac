/*
 * Reads and updates onboarding progress through the profile, keeping no copy of its own. Each
 * change is made on the object that Data returns and then handed back with SetOnboardingFlowData.
 */
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;

namespace Veltrane.Scripts.App.Service.Onboarding;

/// <summary>Stores completed steps in the profile by name.</summary>
public sealed class OnboardingProgress(PlayerProfileModel profile) : IOnboardingProgress
{
    private OnboardingFlowData Data => profile.GetOnboardingFlowData();

    /// <summary>
    /// The enum member's name is the stored key, so renaming a member makes its saved completion
    /// unrecognised.
    /// </summary>
    public bool IsCompleted(OnboardingStepId step) => Data.CompletedSteps.Contains(step.ToString());

    public void MarkCompleted(OnboardingStepId step)
    {
        if (step == OnboardingStepId.None)
            return;

        // Prevents duplicate names when a step is completed twice.
        if (!IsCompleted(step))
            Data.CompletedSteps.Add(step.ToString());
        profile.SetOnboardingFlowData(Data);
    }

    public int GetMainMenuPlayHintLevel2Games() => Data.MainMenuPlayHintLevel2Games;

    public void IncrementMainMenuPlayHintLevel2Games()
    {
        Data.MainMenuPlayHintLevel2Games++;
        profile.SetOnboardingFlowData(Data);
    }
}
