namespace Veltrane.Scripts.App.Service.Menu;

/// <summary>Which popups the menu may queue when it starts.</summary>
public static class GameStartupPopupSettings
{
    public static bool IsDailyRewardEnabledOnStartup => true;

    public static bool IsStarterPackEnabledOnStartup => true;
}
