/*
 * Holds at most one open attempt. OnLevelStart opens it, shares its parameters through the context
 * and sends level_start; the OnLevelFinish methods close it through Finish, which sends
 * level_finish with the same parameters plus the outcome. A finish with no open attempt sends
 * nothing. Changed counters are written to the store at the finish, or by FlushPlayerPrefs or
 * Dispose.
 */
using Veltrane.Engine.Storage;
using Veltrane.Scripts.App.Service.Analytics.Core;
using Veltrane.Scripts.App.Service.Analytics.Utils;
using Veltrane.Scripts.Contracts.Analytics;

namespace Veltrane.Scripts.App.Service.Analytics.Trackers;

/// <summary>Reports each attempt at a level, from Play to its end, and the level milestones.</summary>
public sealed class LevelAnalyticsTracker(
    IAnalyticsService analytics,
    AnalyticsContextProvider context,
    AppsFlyerEventsConfig milestones,
    KeyValueStore store,
    TimeProvider clock) : IDisposable
{
    private const string ResultSource = "result_panel_presenter.on_game_end";
    private const string MilestoneSource = "level_analytics_tracker.on_level_finish_win";

    private LevelAttemptState? _attempt;
    private bool _hasUnsavedWrites;

    public void OnLevelStart(int levelIndex, string? levelName, string? sourceScreen)
    {
        // The index counts from zero, so 0 is level 1; a negative index is also reported as 1.
        var number = Math.Max(1, levelIndex + 1);
        _attempt = new LevelAttemptState(number, clock.UnixNow(), new AnalyticsParameters
        {
            ["attempt_id"] = Guid.NewGuid().ToString("N"),
            ["level_number"] = number,
            ["level_name"] = levelName.UnlessBlank() ?? "unknown_level",
            ["level_count"] = store.Increment("analytics_level_count"),
            ["attempt_number"] = store.Increment($"analytics_level_attempts_{number}"),
            ["source_screen"] = sourceScreen.UnlessBlank() ?? "unknown",
        });
        _hasUnsavedWrites = true;

        // Other trackers read these values back: OnboardingAnalyticsTracker takes level_number and
        // attempt_id from the context.
        context.UpdateLevelContext(_attempt.Parameters);
        analytics.Track("level_start", _attempt.Parameters, "level_ui_presenter.handle_play");
    }

    public void OnLevelFinishWin(float? progressPercent = null)
    {
        // Goes before Finish, which clears the attempt and with it the level number. The flush in
        // Finish then also saves the milestone's mark.
        if (_attempt is not null)
            TrackMilestone(_attempt.LevelNumber);
        Finish("win", null, progressPercent, ResultSource);
    }

    public void OnLevelFinishOutOfAmmo(float? progressPercent = null) =>
        Finish("lose", "out_of_ammo", progressPercent, ResultSource);

    public void OnLevelFinishPlayerDestroyed(float? progressPercent = null) =>
        Finish("lose", "player_destroyed", progressPercent, ResultSource);

    public void OnLevelFinishLeave(float? progressPercent = null) =>
        Finish("leave_menu", null, progressPercent, "pause_ui_presenter.handle_exit");

    public void FlushPlayerPrefs()
    {
        if (_hasUnsavedWrites)
            store.Save();
        _hasUnsavedWrites = false;
    }

    public void Dispose() => FlushPlayerPrefs();

    private void TrackMilestone(int level)
    {
        // The configuration is asked first, so a level that is no milestone gets no mark. If 10 is
        // one, its first win sends af_level_achieved with af_level 10, and af_level_achieved10.
        if (!milestones.Level.ShouldNotify(level) || !store.TryMark($"af_level_achieved_{level}"))
            return;

        _hasUnsavedWrites = true;
        analytics.Track("af_level_achieved", new AnalyticsParameters { ["af_level"] = level }, MilestoneSource);
        analytics.Track($"af_level_achieved{level}", null, MilestoneSource);
    }

    private void Finish(string result, string? failReason, float? progress, string source)
    {
        if (_attempt is not { } attempt)
            return;

        // Cleared before sending, so a second finish for the same attempt is ignored.
        _attempt = null;
        // The outcome goes into a new set, because the attempt's own one was already given to the
        // context and to level_start.
        var parameters = new AnalyticsParameters()
            .With(attempt.Parameters)
            .WithOutcome(result, clock.UnixNow() - attempt.StartUnix, failReason, progress);
        analytics.Track("level_finish", parameters, source);
        FlushPlayerPrefs();
    }

    private sealed record LevelAttemptState(int LevelNumber, long StartUnix, AnalyticsParameters Parameters);
}
