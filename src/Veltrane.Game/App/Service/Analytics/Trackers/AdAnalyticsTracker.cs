/*
 * Follows ad attempts in memory: BeginAttempt hands out an id, the later steps find the attempt by
 * it, and TrackSuccess removes it. An unknown id is ignored, so a step that comes after the end
 * reports nothing. Each step is sent with a snapshot of the level context and the ad's own
 * details. Rewards are counted apart from attempts, in the store.
 */
using Veltrane.Engine.Storage;
using Veltrane.Scripts.App.Service.Analytics.Core;
using Veltrane.Scripts.App.Service.Analytics.Utils;
using Veltrane.Scripts.Contracts.Analytics;
using Veltrane.Scripts.Contracts.Outside.Ads;

namespace Veltrane.Scripts.App.Service.Analytics.Trackers;

/// <summary>Reports each step of an attempt to show an ad at most once, and the reward milestones.</summary>
public sealed class AdAnalyticsTracker(
    IAnalyticsService analytics,
    AnalyticsContextProvider context,
    AppsFlyerEventsConfig milestones,
    KeyValueStore store,
    TimeProvider clock)
{
    public const string NotAvailable = "not_available";

    private const int RewardedUnavailableCooldownSeconds = 60;
    private const string RewardSource = "ad_service.reward_granted";

    /// <summary>
    /// An entry stays until TrackSuccess takes it out, so each attempt needs that call, whatever
    /// its result.
    /// </summary>
    private readonly Dictionary<string, AdAttempt> _attempts = [];
    private readonly Dictionary<string, long> _lastUnavailableByPlacement = [];

    /// <summary>Returns the id by which the attempt's steps are reported.</summary>
    public string BeginAttempt(string adType, string placement, string adUnitId, string adProvider)
    {
        var attemptId = Guid.NewGuid().ToString("N");
        _attempts[attemptId] = new AdAttempt(adType, placement, adUnitId, adProvider);
        return attemptId;
    }

    public void TrackAvailable(string attemptId, string result, bool hasConnection)
    {
        // A missing attempt and one already reported both fail the pattern. LetsThrough is asked
        // last because it may start a new cooldown. When it refuses, AvailableSent stays false and
        // a later call can still report.
        if (_attempts.GetValueOrDefault(attemptId) is not { AvailableSent: false } attempt || !LetsThrough(attempt, result))
            return;

        attempt.AvailableSent = true;
        Send("video_ads_available", attempt, result, hasConnection);
    }

    public void TrackStarted(string attemptId, string result, bool hasConnection)
    {
        if (_attempts.GetValueOrDefault(attemptId) is not { StartedSent: false } attempt)
            return;

        attempt.StartedSent = true;
        Send("video_ads_started", attempt, result, hasConnection);
    }

    /// <summary>Reports how the attempt ended, and forgets it.</summary>
    public void TrackSuccess(string attemptId, string result, bool hasConnection)
    {
        // Removal comes first, so the attempt is forgotten even when the cooldown holds its report
        // back.
        if (_attempts.Remove(attemptId, out var attempt) && LetsThrough(attempt, result))
            Send("video_ads_success", attempt, result, hasConnection);
    }

    /// <summary>Counts a granted reward, whatever ad it came from.</summary>
    public void TrackReward()
    {
        // Saved on every reward, milestone or not, so that the count carries on after a restart.
        var count = store.Increment("af_rewarded_count");
        store.Save();
        if (!milestones.Rewarded.ShouldNotify(count))
            return;

        // If 5 is a milestone, two events go out: af_ad_reward with the count as a parameter, and
        // af_ad_reward5 with none.
        analytics.Track("af_ad_reward", new AnalyticsParameters { ["af_rewarded_count"] = count }, RewardSource);
        analytics.Track($"af_ad_reward{count}", null, RewardSource);
    }

    // A player who keeps pressing a button that has no ad behind it is reported once a minute.
    private bool LetsThrough(AdAttempt attempt, string result)
    {
        if (attempt.AdType != AdFormat.Rewarded || result != NotAvailable)
            return true;

        // The cooldown runs per placement and is shared by TrackAvailable and TrackSuccess.
        // Refused calls do not extend it: of calls at 0, 30 and 60 seconds, the first and the
        // third pass.
        var now = clock.UnixNow();
        if (_lastUnavailableByPlacement.TryGetValue(attempt.Placement, out var last)
            && now - last < RewardedUnavailableCooldownSeconds)
            return false;

        _lastUnavailableByPlacement[attempt.Placement] = now;
        return true;
    }

    private void Send(string eventName, AdAttempt attempt, string result, bool hasConnection)
    {
        var parameters = context.GetLevelContextSnapshot()
            .With("ad_type", attempt.AdType)
            .With("placement", attempt.Placement)
            .With("result", result.UnlessBlank() ?? "unknown")
            .With("connection", hasConnection)
            .With("ad_unit_id", attempt.AdUnitId)
            .With("ad_provider", attempt.AdProvider);
        analytics.Track(eventName, parameters, $"ad_service.{eventName}");
    }

    private sealed record AdAttempt(string AdType, string Placement, string AdUnitId, string AdProvider)
    {
        public bool AvailableSent { get; set; }
        public bool StartedSent { get; set; }
    }
}
