/*
 * Sends tutorial steps under the level last given to SetLevel, so that call has to come before the
 * level's steps. Sent steps are remembered in memory only, while the tutorial's end is marked in
 * the store.
 */
using Veltrane.Engine.Storage;
using Veltrane.Scripts.App.Service.Analytics.Core;
using Veltrane.Scripts.App.Service.Analytics.Utils;
using Veltrane.Scripts.Contracts.Analytics;

namespace Veltrane.Scripts.App.Service.Analytics.Trackers;

/// <summary>Reports the steps of each tutorial level once a run, and the tutorial's end once an install.</summary>
public sealed class TutorialAnalyticsTracker(IAnalyticsService analytics, KeyValueStore store)
{
    private const string TutorialCompletedSentKey = "analytics_af_tutorial_completion_sent";

    /// <summary>
    /// Keyed by level and step, so 02_level_complete can go out for level 1 and again for level 2.
    /// </summary>
    private readonly HashSet<(string Level, string Step)> _sent = [];
    private string _levelName = "1";

    /// <summary>
    /// The index counts from zero: 0 becomes 1.
    /// </summary>
    public void SetLevel(int levelIndex) => _levelName = AnalyticsText.Of(levelIndex + 1);

    public void TrackStep(string stepName, string source)
    {
        if (string.IsNullOrWhiteSpace(stepName) || !_sent.Add((_levelName, stepName)))
            return;

        analytics.Track("tutorial", new AnalyticsParameters { ["step_name"] = stepName, ["level_name"] = _levelName }, source);
    }

    public void TrackLevelCompleted(string source) => TrackStep("02_level_complete", source);

    public void TrackTutorialCompleted(string source)
    {
        if (!store.TryMark(TutorialCompletedSentKey))
            return;

        store.Save();
        analytics.Track("af_tutorial_completion", null, source);
    }
}
