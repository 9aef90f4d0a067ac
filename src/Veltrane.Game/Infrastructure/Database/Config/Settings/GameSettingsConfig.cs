namespace Veltrane.Scripts.Infrastructure.Database.Config.Settings;

/// <summary>Start-up switches.</summary>
public sealed class GameSettingsConfig
{
    public bool ShowFps { get; init; } = true;
    public bool ShowDailyRewardOnStartup { get; init; } = true;
    public bool ShowStarterPackOnStartup { get; init; } = true;

    /// <summary>False whatever is given: the tutorial cannot be switched off.</summary>
    public bool SkipTutorial { get => false; init { } }
}
