/*
 * Stores the time of the last watched advertisement for each product in the profile and works out
 * the wait from it.
 */
using Veltrane.Scripts.Domain.PlayerProfile;

namespace Veltrane.Scripts.App.Service.Shop;

/// <summary>How long a pack that was taken for an advertisement stays unavailable.</summary>
public sealed class AdCooldownService(PlayerProfileModel profile, TimeProvider clock)
{
    public long GetRemainingSeconds(string productId, float cooldownHours)
    {
        var lastWatch = profile.GetAdCooldownData().LastWatchTimestamps.GetValueOrDefault(productId);
        // No record reads as 0, which means no wait. With 0.5 hours and a watch 600 seconds ago,
        // 1800 - 600 leaves 1200.
        return lastWatch == 0 ? 0 : Math.Max(0, lastWatch + (long)(cooldownHours * 3600f) - clock.UnixNow());
    }

    public bool IsOnCooldown(string productId, float cooldownHours) => GetRemainingSeconds(productId, cooldownHours) > 0;

    public void RecordWatch(string productId)
    {
        var data = profile.GetAdCooldownData();
        data.LastWatchTimestamps[productId] = clock.UnixNow();
        profile.SetAdCooldownData(data);
    }
}
