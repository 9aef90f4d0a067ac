namespace Veltrane.Scripts.Utils;

/// <summary>Keeps the shipped game's log quiet.</summary>
public static class SafeDebug
{
    /// <summary>Switches log output off. Errors still reach crash reporting and analytics.</summary>
    public static void ConfigureRuntimeLogging() => Log.IsOutputEnabled = false;
}
