namespace Veltrane.Scripts.Contracts.Outside.Backend;

/// <summary>A source of remote values. A read gives the activated value, else the default, else zero or empty.</summary>
public interface IRemoteConfigSdk
{
    bool LastFetchSucceeded { get; }

    Task SetConfigSettingsAsync(TimeSpan fetchTimeout, TimeSpan minFetchInterval);

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    Task FetchAsync();

    /// <summary>Makes the fetched values the ones that reads give.</summary>
    Task ActivateAsync();

    long GetLong(string key);

    double GetDouble(string key);

    bool GetBool(string key);

    string GetString(string key);
}
