namespace Veltrane.Scripts.Contracts.Outside.Ads;

/// <summary>An ad network. Its callbacks, and those of its ads, may come on any thread.</summary>
public interface IAdSdk
{
    void Initialize(Action onInitialized);

    /// <summary>Loads one ad of an <see cref="AdFormat"/>, and answers with the ad or with an error.</summary>
    void Load(string format, string adUnitId, Action<IRewardedAd?, AdError?> onLoaded);
}
