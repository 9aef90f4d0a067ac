namespace Veltrane.Scripts.Infrastructure.Bootstrap;

/// <summary>Whether a boot loader is in charge of loading.</summary>
public static class BootstrapLoadingState
{
    public static bool IsActive { get; private set; }

    public static void Begin() => IsActive = true;

    public static void Finish() => IsActive = false;
}
