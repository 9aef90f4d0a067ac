namespace Veltrane.Scripts.Contracts.Outside.Analytics;

/// <summary>The event log behind the "bytebrew" provider.</summary>
public interface IByteBrewSdk
{
    bool HasInstance { get; }

    bool IsInitialized { get; }

    /// <summary>Makes the instance, on a node of that name where it needs one.</summary>
    void CreateInstance(string nodeName);

    void Initialize();

    void NewCustomEvent(string name, string? value = null);

    void TrackAdEvent(string adType, string adNetwork, string adUnit, string placement, double revenue);
}
