/*
 * Answers typed reads from the SDK once it holds the defaults, and from a local copy of the same
 * defaults before that or when the platform is unavailable. Initialize waits for the platform
 * check, applies settings and defaults, then tries the fetch outside battle. OnFetchCompleted
 * tells that the attempt is over, not that it succeeded.
 */
using System.Globalization;
using Veltrane.Engine.Composition;
using Veltrane.Scripts.App.Service.Analytics.Trackers;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Outside.Backend;
using Veltrane.Scripts.Contracts.RemoteConfig;
using Veltrane.Scripts.Infrastructure.Database.Config.Services;

namespace Veltrane.Scripts.App.Service.Firebase;

/// <summary>Fetches the remote values once a run, never during a battle, and answers from the defaults meanwhile.</summary>
public sealed class FirebaseRemoteConfigService(
    IRemoteConfigSdk sdk,
    FirebaseInitializer initializer,
    RemoteConfigDefaults defaults,
    IGameStateService gameState,
    TechnicalAnalyticsTracker technical) : IRemoteConfigService, IInitializable
{
    private const int MaxFetchAttempts = 2;
    private const float RetryDelaySeconds = 5f;
    private const string InitializeSource = "firebase_remote_config_service.initialize_async";
    private const string FetchSource = "firebase_remote_config_service.fetch_and_activate";
    private const string FetchSkippedStep = "03_remote_config_fetch_skipped_in_battle";

    private static readonly TimeSpan FetchTimeout = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan MinFetchInterval = TimeSpan.FromHours(3);

    private readonly IReadOnlyDictionary<string, object> _localDefaults = defaults.ToDictionary();

    // Set only once it holds the defaults: until then it would answer 0 for every key.
    private IRemoteConfigSdk? _remoteConfig;

    public event Action? OnFetchCompleted;

    public bool IsReady { get; private set; }

    public bool IsFetchCompleted { get; private set; }

    public void Initialize() => InitializeAsync().Forget();

    /// <summary>
    /// The nullable cast keeps a missing SDK as null, so ?? goes on to Local. Once the SDK is set
    /// its answer wins and defaultValue plays no part.
    /// </summary>
    public int GetInt(string key, int defaultValue) => (int?)_remoteConfig?.GetLong(key) ?? Local(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => (float?)_remoteConfig?.GetDouble(key) ?? Local(key, defaultValue);

    public bool GetBool(string key, bool defaultValue) => _remoteConfig?.GetBool(key) ?? Local(key, defaultValue);

    public string GetString(string key, string defaultValue) => _remoteConfig?.GetString(key) ?? Local(key, defaultValue);

    /// <summary>
    /// defaultValue serves only keys that the local defaults lack. The invariant culture makes a
    /// text such as "0.5" convert alike on every machine; a value that cannot be converted throws.
    /// </summary>
    private T Local<T>(string key, T defaultValue) => _localDefaults.TryGetValue(key, out var value)
        ? (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture)
        : defaultValue;

    private async Task InitializeAsync()
    {
        await initializer.WaitForReady();
        try
        {
            if (initializer.IsReady)
                await ApplyDefaultsAndFetchAsync();
            else
                technical.TrackStep("03_remote_config_unavailable", InitializeSource);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Warning($"[RemoteConfig] The local defaults stay in use: {exception.Message}");
        }

        // Reached after a success, a failure or a skipped fetch alike, but not after a
        // cancellation. Both flags are set before the event, so its handlers already see them as
        // true.
        IsReady = IsFetchCompleted = true;
        OnFetchCompleted?.Invoke();
    }

    private async Task ApplyDefaultsAndFetchAsync()
    {
        await sdk.SetConfigSettingsAsync(FetchTimeout, MinFetchInterval);
        await sdk.SetDefaultsAsync(_localDefaults);
        _remoteConfig = sdk;
        technical.TrackStep("03_remote_config_defaults_applied", InitializeSource);
        // Readers can go on with the defaults from here, without waiting for a fetch that may take
        // two attempts and a pause.
        IsReady = true;

        if (gameState.IsInBattle)
            technical.TrackStep(FetchSkippedStep, InitializeSource);
        else
            await FetchAndActivateWithRetryAsync();
    }

    private async Task FetchAndActivateWithRetryAsync()
    {
        for (var attempt = 1; ; attempt++)
        {
            // A success or a battle is final; only a failed fetch or an exception earns the second
            // attempt, 5 seconds later.
            var (step, isFinal) = await FetchAndActivateAsync();
            technical.TrackStep(step, FetchSource);
            if (isFinal || attempt == MaxFetchAttempts)
                return;

            await Wait.Seconds(RetryDelaySeconds).AcrossScenes();
        }
    }

    private async Task<(string Step, bool IsFinal)> FetchAndActivateAsync()
    {
        // Checked again here because a battle may start during the pause before the second
        // attempt.
        if (gameState.IsInBattle)
            return (FetchSkippedStep, true);

        try
        {
            await sdk.FetchAsync();
            // A battle may also have begun during the download. Leaving out ActivateAsync then
            // keeps the values from changing in the middle of it.
            if (gameState.IsInBattle)
                return ("03_remote_config_activate_skipped_in_battle", true);
            if (!sdk.LastFetchSucceeded)
                return ("03_remote_config_fetch_failed", false);

            await sdk.ActivateAsync();
            return ("03_remote_config_fetch_success", true);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            return ("03_remote_config_fetch_exception", false);
        }
    }
}
