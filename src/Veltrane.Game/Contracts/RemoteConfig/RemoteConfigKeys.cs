namespace Veltrane.Scripts.Contracts.RemoteConfig;

/// <summary>The names of the remote values.</summary>
public static class RemoteConfigKeys
{
    public const string GameTimerEnergy = "game_timer_energy";
    public const string GameShowRateUs = "game_show_rate_us";
    public const string GameControllMirror = "game_controll_mirror";
    public const string GameControllMirrorCenter = "game_controll_mirror_center";
    public const string GameCardsCount = "game_cards_count";
    public const string GameShowStarterPack = "game_show_starter_pack";
}
