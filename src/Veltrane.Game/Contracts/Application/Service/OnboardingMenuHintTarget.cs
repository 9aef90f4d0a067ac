namespace Veltrane.Scripts.Contracts.Application.Service;

/// <summary>The main-menu button that carries the onboarding hint.</summary>
public enum OnboardingMenuHintTarget
{
    None = 0,
    Play = 1,
    BattleDeck = 2,
    Store = 3,
}
