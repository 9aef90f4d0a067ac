/*
 * Sends one card_unlock event per call and keeps no record, so a weapon passed twice is reported
 * twice.
 */
using Veltrane.Scripts.App.Service.Analytics.Core;
using Veltrane.Scripts.App.Service.Analytics.Utils;
using Veltrane.Scripts.Contracts.Analytics;

namespace Veltrane.Scripts.App.Service.Analytics.Trackers;

/// <summary>Reports unlocked weapons.</summary>
public sealed class SkinAnalyticsTracker(IAnalyticsService analytics)
{
    public void TrackWeaponUnlock(string? weaponName)
    {
        // Only the name varies, and a null or blank one is sent as unknown_weapon. The other
        // values are constants.
        var parameters = new AnalyticsParameters
        {
            ["card_type"] = "weapon",
            ["card_name"] = weaponName.UnlessBlank() ?? "unknown_weapon",
            ["card_rarity"] = "unknown",
            ["unlock_type"] = "specific_currency",
        };
        analytics.Track("card_unlock", parameters, "progress_ui_presenter.handle_card_action");
    }
}
