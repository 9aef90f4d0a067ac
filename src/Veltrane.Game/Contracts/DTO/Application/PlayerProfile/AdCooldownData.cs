namespace Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

/// <summary>When an advertisement was last watched for each rewarded product.</summary>
public sealed class AdCooldownData
{
    public Dictionary<string, long> LastWatchTimestamps { get; set; } = [];

    public void EnsureDefaults() => LastWatchTimestamps ??= [];
}
