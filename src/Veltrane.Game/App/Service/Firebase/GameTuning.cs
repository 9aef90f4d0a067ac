/*
 * Asks the configuration at each access, so an activated fetch shows at the next read. Single
 * numbers are floored at 1, so a remote 0 or a negative one counts as 1. CardsCount instead
 * replaces unusable fields one by one with the local ones.
 */
using Veltrane.Scripts.Contracts.RemoteConfig;
using Veltrane.Scripts.Infrastructure.Database.Config.Services;

namespace Veltrane.Scripts.App.Service.Firebase;

/// <summary>Reads the tuning values from the current remote configuration and holds them in range.</summary>
public sealed class GameTuning(IRemoteConfigService remoteConfig, RemoteConfigDefaults defaults) : IGameTuning
{
    public int StarterPackTriggerLevel =>
        Math.Max(1, remoteConfig.GetInt(RemoteConfigKeys.GameShowStarterPack, defaults.GameShowStarterPack));

    public CardsCountConfig CardsCount
    {
        get
        {
            var local = defaults.GameCardsCount;
            // A text that does not parse gives an empty config. With a remote UnlockLevel of 5 and
            // BattleCount of 0, the 5 is kept and BattleCount comes from the local defaults.
            var remote = CardsCountConfig.Parse(remoteConfig.GetString(RemoteConfigKeys.GameCardsCount, "")) ?? new();
            return new CardsCountConfig(
                remote.UnlockLevel > 0 ? remote.UnlockLevel : Math.Max(1, local.UnlockLevel),
                remote.BattleCount > 0 ? remote.BattleCount : Math.Max(1, local.BattleCount),
                remote.CardsCount > 0 ? remote.CardsCount : Math.Max(0, local.CardsCount));
        }
    }

    public int RateUsMinWins => Math.Max(1, remoteConfig.GetInt(RemoteConfigKeys.GameShowRateUs, defaults.GameShowRateUs));
}
