/*
 * Serves one reward request at a time, trying the rewarded format first and the rewarded
 * interstitial second. ShowRewarded opens the request and Attempt runs one format, ending at once
 * if no ad is ready, or later through OnAdClosed or OnShowFailed. _activeRewardRequest spans both
 * attempts, while _activeAttempt covers one and tells current callbacks from stale ones.
 * EndAttempt must run before the fallback, which sets a new active attempt. Complete closes the
 * request and tells the screen.
 */
using Veltrane.Scripts.App.Service.Analytics.Trackers;
using Veltrane.Scripts.Contracts.Outside.Ads;

namespace Veltrane.Scripts.App.Service.Ads;

public sealed partial class AdService
{
    private const float ShowRequestCooldownSeconds = 0.5f;

    private readonly Dictionary<string, float> _lastShowRequestAtByPlacement = [];
    private RewardRequestContext? _activeRewardRequest;
    private AdRuntimeAttempt? _activeAttempt;

    public void ShowRewarded(string placementId, Action? onSuccess, Action? onFailed)
    {
        // A refused request fails at once and leaves the cooldown alone, so repeated taps don't
        // prolong it.
        if (gameState.IsInBattle || IsAdShowing || _activeRewardRequest is not null || IsCoolingDown(placementId))
        {
            onFailed?.Invoke();
            return;
        }

        _lastShowRequestAtByPlacement[placementId] = Time.RealNow;
        _activeRewardRequest = new RewardRequestContext(placementId, onSuccess, onFailed);
        Attempt(_activeRewardRequest, _rewarded);
    }

    /// <summary>
    /// Counts from the last accepted request for the same placement: after one at 10.0 seconds,
    /// another at 10.4 is refused and one at 10.5 is let through.
    /// </summary>
    private bool IsCoolingDown(string placement) =>
        _lastShowRequestAtByPlacement.TryGetValue(placement, out var last) && Time.RealNow - last < ShowRequestCooldownSeconds;

    /// <summary>
    /// Makes the attempt active before anything is shown, because the closing and failure handlers
    /// ignore any other attempt.
    /// </summary>
    private void Attempt(RewardRequestContext request, AdFormatState state)
    {
        var id = adAnalytics.BeginAttempt(state.Format, request.Placement, state.AdUnitId, ByteBrewAdRevenueBridge.AdProvider);
        var attempt = _activeAttempt = new AdRuntimeAttempt(id, state, request);
        IsAdShowing = true;

        if (build.IsDevelopmentBuild)
        {
            ShowDevelopmentOverlay(attempt);
        }
        else if (state.FindShowableAd() is { } ad)
        {
            Show(attempt, ad);
        }
        else
        {
            adAnalytics.TrackAvailable(id, AdAnalyticsTracker.NotAvailable, internet.IsReachable);
            EndAttempt(attempt, AdAnalyticsTracker.NotAvailable);
            ReloadAndFallBack(attempt);
        }
    }

    private void ShowDevelopmentOverlay(AdRuntimeAttempt attempt)
    {
        adAnalytics.TrackAvailable(attempt.AttemptId, "success", internet.IsReachable);
        adAnalytics.TrackStarted(attempt.AttemptId, "start", internet.IsReachable);
        // The reward is set in advance, so dismissing the overlay pays. Without a template the
        // request completes before ShowRewarded returns.
        attempt.RewardEarned = true;
        if (overlayTemplate is null)
            OnAdClosed(attempt);
        else
            overlayTemplate.Instantiate().Show(() => OnAdClosed(attempt));
    }

    private void Show(AdRuntimeAttempt attempt, IRewardedAd ad)
    {
        adAnalytics.TrackAvailable(attempt.AttemptId, "success", internet.IsReachable);
        ad.OnClosed += OnMainThread(() => OnAdClosed(attempt));
        ad.OnShowFailed += OnMainThread(() => OnShowFailed(attempt));
        // Earning the reward only sets a flag. OnAdClosed reads it and pays, so the screen's
        // callback waits until the ad is gone.
        ad.Show(OnMainThread(() => attempt.RewardEarned = true));
    }

    private void OnAdClosed(AdRuntimeAttempt attempt)
    {
        // An attempt ends once: a repeated closing, or one that follows a failed show, finds
        // another attempt or none and is ignored.
        if (attempt != _activeAttempt)
            return;

        EndAttempt(attempt, attempt.RewardEarned ? "watched" : attempt.Clicked ? "clicked" : "closed_without_reward");
        Complete(attempt.Request, attempt.RewardEarned);
    }

    private void OnShowFailed(AdRuntimeAttempt attempt)
    {
        if (attempt != _activeAttempt)
            return;

        adAnalytics.TrackStarted(attempt.AttemptId, "failed", internet.IsReachable);
        EndAttempt(attempt, "failed");
        // The failed ad must go before ReloadAndFallBack, since TryBeginLoad refuses while a fresh
        // ad is marked ready.
        attempt.State.Invalidate("show_failed");
        ReloadAndFallBack(attempt);
    }

    private void EndAttempt(AdRuntimeAttempt attempt, string result)
    {
        _activeAttempt = null;
        IsAdShowing = false;
        adAnalytics.TrackSuccess(attempt.AttemptId, result, internet.IsReachable);
    }

    /// <summary>
    /// Starts a reload for next time without waiting for it. A failed rewarded attempt moves on to
    /// the interstitial with the same request, and a failed interstitial ends the request without a
    /// reward.
    /// </summary>
    private void ReloadAndFallBack(AdRuntimeAttempt attempt)
    {
        Load(attempt.State);
        if (attempt.State == _rewarded)
            Attempt(attempt.Request, _rewardedInterstitial);
        else
            Complete(attempt.Request, rewardGranted: false);
    }

    private void Complete(RewardRequestContext request, bool rewardGranted)
    {
        // Cleared before the callback, so that a screen may ask for another ad from inside it
        // without being refused for an open request.
        _activeRewardRequest = null;
        if (rewardGranted)
            adAnalytics.TrackReward();
        (rewardGranted ? request.OnSuccess : request.OnFailed)?.Invoke();
    }

    /// <summary>
    /// The ad's own handlers know only their format, and this ties their reports to the attempt now
    /// showing. It gives null when the other format or none is active.
    /// </summary>
    private AdRuntimeAttempt? AttemptOf(AdFormatState state) => _activeAttempt?.State == state ? _activeAttempt : null;

    private void OnAdOpened(AdFormatState state)
    {
        if (AttemptOf(state) is { } attempt)
            adAnalytics.TrackStarted(attempt.AttemptId, "start", internet.IsReachable);
    }

    private void OnAdPaid(AdFormatState state, IRewardedAd ad, AdValue? value)
    {
        if (AttemptOf(state) is not { RevenueSent: false } attempt)
            return;

        // Marks the attempt before reporting, so that a second payment event for the same showing
        // isn't counted twice.
        attempt.RevenueSent = true;
        appsFlyerRevenue.TrackAdRevenue(value, state.Format, attempt.Request.Placement, state.AdUnitId, ad);
        byteBrewRevenue.TrackAdRevenue(value, attempt.Request.Placement, state.AdUnitId);
    }
}
