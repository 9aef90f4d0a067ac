namespace Veltrane.Scripts.Contracts.RemoteConfig;

/// <summary>Values that may change after release. Reads work at any time, and fall back on the build's defaults.</summary>
public interface IRemoteConfigService
{
    bool IsReady { get; }

    bool IsFetchCompleted { get; }

    /// <summary>Raised once a run, however the fetch ended. Late listeners test <see cref="IsFetchCompleted"/> first.</summary>
    event Action? OnFetchCompleted;

    int GetInt(string key, int defaultValue);

    float GetFloat(string key, float defaultValue);

    bool GetBool(string key, bool defaultValue);

    string GetString(string key, string defaultValue);
}
