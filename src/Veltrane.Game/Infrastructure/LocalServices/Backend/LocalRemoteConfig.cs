/*
 * Serves remote values as strings that pass through three stages: defaults, the last fetched set
 * and the active set. FetchAsync fills only the fetched set, and the getters see it after
 * ActivateAsync. The number getters parse on each call and fall back from active value to default
 * to 0.
 */
using System.Globalization;
using System.Text.Json;
using Veltrane.Engine.Platform;
using Veltrane.Scripts.Contracts.Outside.Backend;

namespace Veltrane.Scripts.Infrastructure.LocalServices.Backend;

/// <summary>Fetches remote values from a JSON object in the data folder. A value of the wrong kind is passed over.</summary>
public sealed class LocalRemoteConfig(IPlatform platform, Outages outages) : IRemoteConfigSdk
{
    private const string FileName = "remote-config.json";

    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];
    private TimeSpan _fetchTimeout;

    public bool LastFetchSucceeded { get; private set; }

    // Reading a file costs nothing, so the interval is not kept: an edit shows at the next start.
    public Task SetConfigSettingsAsync(TimeSpan fetchTimeout, TimeSpan minFetchInterval)
    {
        _fetchTimeout = fetchTimeout;
        return Task.CompletedTask;
    }

    public async Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        // Silence waits here until it is lifted; Refusal and Error both end in an exception, and
        // the previous defaults stay.
        if (!await outages.PassesAsync(of => of.RemoteDefaults))
            throw new InvalidOperationException("The defaults were refused.");

        // Formatted with the invariant culture because Parse reads with it. A comma culture would
        // turn 0.5 into "0,5", which the invariant parser reads as 5.
        _defaults = defaults.ToDictionary(entry => entry.Key, entry => FormattableString.Invariant($"{entry.Value}"));
    }

    public async Task FetchAsync()
    {
        // Silence is acted out as a timeout: the wait lasts as long as the configured fetch
        // timeout, and the outage is then read again.
        if (outages.RemoteFetch == Outage.Silence)
            await Wait.RealSeconds((float)_fetchTimeout.TotalSeconds).AcrossScenes();
        // Error throws inside Passes, so the property keeps its earlier value. Refusal gives false
        // without touching the file.
        LastFetchSucceeded = outages.RemoteFetch.Passes() && TryReadFile();
    }

    public Task ActivateAsync()
    {
        // Sharing the reference is enough, since a fetch replaces the dictionary and does not
        // alter it.
        _active = _fetched;
        return Task.CompletedTask;
    }

    /// <summary>
    /// An active "2.5" does not parse as a long, so the default is tried next.
    /// </summary>
    public long GetLong(string key) => Parse<long>(_active, key) ?? Parse<long>(_defaults, key) ?? 0;

    public double GetDouble(string key) => Parse<double>(_active, key) ?? Parse<double>(_defaults, key) ?? 0;

    /// <summary>
    /// JSON true is stored as "True" and parses directly; a JSON 1 does not, and counts as true
    /// through GetLong.
    /// </summary>
    public bool GetBool(string key) => Parse<bool>(_active, key) ?? GetLong(key) != 0;

    public string GetString(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key) ?? "";

    private static T? Parse<T>(Dictionary<string, string> values, string key)
        where T : struct, IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : null;

    private bool TryReadFile()
    {
        var path = Path.Combine(platform.DataFolder, FileName);
        try
        {
            // A missing file reads as an empty object, so the fetch succeeds and the getters use
            // the defaults.
            var json = File.Exists(path) ? File.ReadAllText(path) : "{}";
            // Null entries are dropped because their text would be "", which would hide the
            // default in GetString. _fetched is assigned only once the whole file has been
            // converted, so a failed read keeps the previous set.
            _fetched = (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [])
                .Where(entry => entry.Value.ValueKind != JsonValueKind.Null)
                .ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
            return true;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[RemoteConfig] {FileName} cannot be read: {exception.Message}");
            return false;
        }
    }
}
