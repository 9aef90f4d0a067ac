namespace Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

/// <summary>Launch counters and the first-purchase bonus.</summary>
public sealed class GlobalProfileData
{
    /// <summary>True until a product that carries bonus currency has been granted.</summary>
    public bool IsFirstPurchase { get; set; } = true;

    public int AppLaunchCount { get; set; }
    public int SessionLaunchCount { get; set; }
}
