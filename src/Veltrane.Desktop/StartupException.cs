namespace Veltrane.Desktop;

/// <summary>A reason why the program cannot run here, worded as the one line that the player is shown.</summary>
public sealed class StartupException(string message) : Exception(message);
