namespace Veltrane.Scripts.Contracts.RemoteConfig;

/// <summary>The keys of the values that can be tuned remotely.</summary>
public static class RemoteConfigKeys
{
    /// <summary>The interval at which energy regenerates.</summary>
    public const string GameTimerEnergy = "game_timer_energy";

    /// <summary>The wins needed before the game asks for a rating.</summary>
    public const string GameShowRateUs = "game_show_rate_us";

    /// <summary>Whether the fire buttons start on swapped sides.</summary>
    public const string GameControllMirror = "game_controll_mirror";

    /// <summary>Whether the fire buttons use the centred layout.</summary>
    public const string GameControllMirrorCenter = "game_controll_mirror_center";

    /// <summary>The card count tuning, as JSON.</summary>
    public const string GameCardsCount = "game_cards_count";

    /// <summary>The level after which the starter pack is offered.</summary>
    public const string GameShowStarterPack = "game_show_starter_pack";
}
