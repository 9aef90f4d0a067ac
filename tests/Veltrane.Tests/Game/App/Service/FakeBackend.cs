/*
 * Stands in for remote config, tuning and the review service without any network, answering at
 * once with fixed or test-set values.
 */
using Veltrane.Scripts.Contracts.Outside.Review;
using Veltrane.Scripts.Contracts.RemoteConfig;

namespace Veltrane.Tests.Game.App.Service;

/// <summary>Remote values at their defaults, and a store whose review goes as a test says.</summary>
internal sealed class FakeBackend : IRemoteConfigService, IGameTuning, IInAppReview
{
    /// <summary>
    /// Accepts handlers and drops them, so the event is never raised; code that needs the fetch has
    /// to look at IsFetchCompleted.
    /// </summary>
    public event Action? OnFetchCompleted { add { } remove { } }

    /// <summary>
    /// Integers are the one kind of remote value a test can set; a missing key gives the caller's
    /// default.
    /// </summary>
    public Dictionary<string, int> Integers { get; } = [];

    /// <summary>
    /// Called anew for each request, so a test can return null or throw.
    /// </summary>
    public Func<ReviewInfo?> RequestReview { get; set; } = () => new();

    public bool IsReady => true;

    public bool IsFetchCompleted => true;

    public int StarterPackTriggerLevel => 5;

    public CardsCountConfig CardsCount => new(2, 1, 4);

    public int RateUsMinWins => 2;

    public int GetInt(string key, int defaultValue) => Integers.GetValueOrDefault(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => defaultValue;

    public bool GetBool(string key, bool defaultValue) => defaultValue;

    public string GetString(string key, string defaultValue) => defaultValue;

    public Task<ReviewInfo?> RequestReviewFlowAsync() => Task.FromResult(RequestReview());

    public Task<bool> LaunchReviewFlowAsync(ReviewInfo info) => Task.FromResult(true);
}
