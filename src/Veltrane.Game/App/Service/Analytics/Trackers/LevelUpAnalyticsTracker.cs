/*
 * Compares the level with the highest one in the store and, if it is greater, sends level_up and
 * saves it.
 */
using Veltrane.Engine.Storage;
using Veltrane.Scripts.App.Service.Analytics.Core;
using Veltrane.Scripts.Contracts.Analytics;

namespace Veltrane.Scripts.App.Service.Analytics.Trackers;

/// <summary>Reports each new highest count of completed levels.</summary>
public sealed class LevelUpAnalyticsTracker(IAnalyticsService analytics, KeyValueStore store)
{
    private const string HighestKey = "analytics_level_up_highest";

    public void TrackLevelUpIfNeeded(int level)
    {
        // With 4 stored, 4 is skipped and 6 sends one event, with none for 5. Zero and negative
        // levels are never reported.
        if (level <= Math.Max(0, store.GetInt(HighestKey)))
            return;

        analytics.Track("level_up", new AnalyticsParameters { ["level"] = level }, "level_menu_presenter.on_end_game");
        store.SetInt(HighestKey, level);
        store.Save();
    }
}
