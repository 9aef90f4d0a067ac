/*
 * Keeps the stages of the current level by number, so that a start and its finish are each sent
 * once. OnStageFinish measures the time from the start that OnStageStart recorded, and
 * FinishAllStarted closes the stages still open. ResetLevel clears them for the next level.
 */
using Veltrane.Scripts.App.Service.Analytics.Core;
using Veltrane.Scripts.App.Service.Analytics.Utils;
using Veltrane.Scripts.Contracts.Analytics;

namespace Veltrane.Scripts.App.Service.Analytics.Trackers;

/// <summary>Reports the start and the end of each wave phase of a battle.</summary>
public sealed class StageAnalyticsTracker(IAnalyticsService analytics, AnalyticsContextProvider context, TimeProvider clock)
{
    private const string Source = "location_factory.run_phase";

    private readonly OrderedDictionary<int, StageState> _stages = [];

    public void OnStageStart(int stageNumber, string? stageName)
    {
        // A start for a running stage is ignored and keeps the first start time. A finished stage
        // may start again, with a new time.
        if (_stages.GetValueOrDefault(stageNumber) is { IsFinished: false })
            return;

        var stage = new StageState(stageNumber, stageName.UnlessBlank() ?? $"stage_{stageNumber}", clock.UnixNow());
        _stages[stageNumber] = stage;
        analytics.Track("stage_start", ParametersOf(stage), Source);
    }

    public void OnStageFinish(int stageNumber, string result, string? failReason = null, float? progressPercent = null)
    {
        if (_stages.GetValueOrDefault(stageNumber) is not { IsFinished: false } stage)
            return;

        stage.IsFinished = true;
        var seconds = clock.UnixNow() - stage.StartUnix;
        analytics.Track("stage_finish", ParametersOf(stage).WithOutcome(result, seconds, failReason, progressPercent), Source);
    }

    public void FinishAllStarted(string result, string? failReason = null, float? progressPercent = null)
    {
        // OnStageFinish skips finished stages and changes only the state object. It must not add
        // or remove stages, as this loop runs over the live keys.
        foreach (var stageNumber in _stages.Keys)
            OnStageFinish(stageNumber, result, failReason, progressPercent);
    }

    /// <summary>
    /// Open stages are dropped without a stage_finish, so FinishAllStarted has to come first if
    /// they are to be reported.
    /// </summary>
    public void ResetLevel() => _stages.Clear();

    private AnalyticsParameters ParametersOf(StageState stage) =>
        context.GetLevelContextSnapshot().With("stage_number", stage.StageNumber).With("stage_name", stage.StageName);

    private sealed record StageState(int StageNumber, string StageName, long StartUnix)
    {
        public bool IsFinished { get; set; }
    }
}
