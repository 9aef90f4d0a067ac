/*
 * Tracks whether one ad format is empty, loading or ready, and when it may next be loaded. A load
 * starts with TryBeginLoad and must be answered with Hold or FailLoad, since no second load begins
 * while one is out. FindShowableAd hands out the held ad, and Close, Invalidate or expiry destroys
 * it. The state never calls the SDK to load; AdService does that when TryBeginLoad returns true.
 */
using Veltrane.Scripts.Contracts.Outside.Ads;

namespace Veltrane.Scripts.App.Service.Ads;

/// <summary>The ad held for one format: its expiry, and the back-off between failed loads.</summary>
internal sealed class AdFormatState(string format, string adUnitId)
{
    private const float DefaultAdTtlSeconds = 3300f;
    private const float MinRetryDelaySeconds = 2f;
    private const float MaxRetryDelaySeconds = 90f;
    private const string NotLoaded = "not_loaded";

    private IRewardedAd? _ad;
    private bool _isLoading;
    private bool _isReady;
    private float _loadedAt;
    private float _nextRetryAt;
    private float _retryDelay = MinRetryDelaySeconds;

    public string Format => format;

    public string AdUnitId => adUnitId;

    /// <summary>Why the format last became empty; null after a successful load.</summary>
    public string? LastFailReason { get; private set; }

    public AdError? LastError { get; private set; }

    /// <summary>
    /// False while nothing is ready, so an old _loadedAt can't expire an empty format. At exactly
    /// 3300 seconds the ad still counts as fresh.
    /// </summary>
    private bool IsExpired => _isReady && Time.RealNow - _loadedAt > DefaultAdTtlSeconds;

    /// <summary>Notes that a load is out, unless none is needed or allowed yet.</summary>
    public bool TryBeginLoad()
    {
        // A blank ad unit ID turns the format off for good. An expired ad doesn't block a load,
        // and stays held until it is dropped or replaced.
        if (string.IsNullOrWhiteSpace(adUnitId) || _isLoading || (_isReady && !IsExpired) || Time.RealNow < _nextRetryAt)
            return false;

        _isLoading = true;
        return true;
    }

    /// <summary>
    /// Takes ownership of the ad: the previous one is destroyed, and this one will be when it is
    /// replaced or dropped. Success also resets the back-off, so a later failure starts again from
    /// 2 seconds.
    /// </summary>
    public void Hold(IRewardedAd ad)
    {
        _ad?.Destroy();
        _ad = ad;
        _isLoading = false;
        _isReady = true;
        _loadedAt = Time.RealNow;
        _nextRetryAt = 0f;
        _retryDelay = MinRetryDelaySeconds;
        LastFailReason = null;
        LastError = null;
    }

    public void FailLoad(AdError? error)
    {
        _isLoading = _isReady = false;
        _nextRetryAt = Time.RealNow + _retryDelay;
        // Doubled only after the wait is set, so failures in a row wait 2, 4, 8, 16, 32, 64 and
        // then 90 seconds each.
        _retryDelay = Math.Min(_retryDelay * 2f, MaxRetryDelaySeconds);
        LastError = error;
        LastFailReason = error?.Code switch
        {
            AdError.PolicyBlocked => "policy_blocked",
            AdError.NoFill => "no_fill",
            _ => NotLoaded,
        };
    }

    public IRewardedAd? FindShowableAd()
    {
        if (DropIfExpired())
            return null;

        // An ad that can't be shown stays held but no longer counts as ready, which lets
        // TryBeginLoad fetch a replacement. Hold destroys it when that arrives.
        _isReady = _ad is { CanShow: true };
        if (!_isReady)
            LastFailReason = NotLoaded;
        return _isReady ? _ad : null;
    }

    public bool DropIfExpired()
    {
        if (!IsExpired)
            return false;

        Invalidate("expired");
        return true;
    }

    public void Invalidate(string reason)
    {
        _isLoading = false;
        // Can only bring the next load nearer: a wait of 60 seconds shrinks to 2, while the 0 left
        // by Hold stays 0 and allows a reload at once.
        _nextRetryAt = Math.Min(_nextRetryAt, Time.RealNow + MinRetryDelaySeconds);
        Drop(reason);
    }

    public void Close(IRewardedAd ad)
    {
        // A late closing from an ad that has already been replaced must not destroy its successor.
        if (ad == _ad)
            Drop("closed");
    }

    private void Drop(string reason)
    {
        _ad?.Destroy();
        _ad = null;
        _isReady = false;
        LastFailReason = reason;
    }
}
