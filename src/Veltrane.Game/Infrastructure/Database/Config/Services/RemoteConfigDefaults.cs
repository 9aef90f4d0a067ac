using System.Text.Json;
using Veltrane.Scripts.Contracts.RemoteConfig;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Services;

/// <summary>The value of each remote key until the remote service gives another.</summary>
public sealed class RemoteConfigDefaults
{
    /// <summary>Nominal minutes for one unit of energy, which comes back in four fifths of that time.</summary>
    public int GameTimerEnergy { get; init; }

    public int GameShowRateUs { get; init; } = 2;
    public int GameControllMirror { get; init; } = 1;
    public int GameControllMirrorCenter { get; init; }
    public CardsCountDefaultConfig GameCardsCount { get; init; } = new();
    public int GameShowStarterPack { get; init; } = 5;

    public IReadOnlyDictionary<string, object> ToDictionary() => new Dictionary<string, object>
    {
        [RemoteConfigKeys.GameTimerEnergy] = GameTimerEnergy,
        [RemoteConfigKeys.GameShowRateUs] = GameShowRateUs,
        [RemoteConfigKeys.GameControllMirror] = GameControllMirror,
        [RemoteConfigKeys.GameControllMirrorCenter] = GameControllMirrorCenter,
        [RemoteConfigKeys.GameCardsCount] = JsonSerializer.Serialize(
            new CardsCountConfig(GameCardsCount.UnlockLevel, GameCardsCount.BattleCount, GameCardsCount.CardsCount)),
        [RemoteConfigKeys.GameShowStarterPack] = GameShowStarterPack,
    };

    /// <summary>The card rollout that this build starts with.</summary>
    public sealed class CardsCountDefaultConfig
    {
        public int UnlockLevel { get; init; } = CardsCountConfig.DefaultUnlockLevel;
        public int BattleCount { get; init; } = CardsCountConfig.DefaultBattleCount;
        public int CardsCount { get; init; } = CardsCountConfig.DefaultCardsCount;
    }
}
