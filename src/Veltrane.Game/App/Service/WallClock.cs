namespace Veltrane.Scripts.App.Service;

/// <summary>The wall clock in the form that the profile stores.</summary>
public static class WallClock
{
    /// <summary>Whole seconds since 1970, UTC.</summary>
    public static long UnixNow(this TimeProvider clock) => clock.GetUtcNow().ToUnixTimeSeconds();
}
