namespace Veltrane.Scripts.Contracts.RemoteConfig;

/// <summary>Remote values, typed and held in range. They can change when the fetch completes.</summary>
public interface IGameTuning
{
    int StarterPackTriggerLevel { get; }

    CardsCountConfig CardsCount { get; }

    int RateUsMinWins { get; }
}
