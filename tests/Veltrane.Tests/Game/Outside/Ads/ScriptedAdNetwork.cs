/*
 * Replaces the real ad SDK in tests, so that a test decides whether loads succeed and which
 * callbacks an ad raises, and in what order. Load answers before it returns and adds each filled
 * ad to Ads, where the test picks it up and calls Raise on it.
 */
using Veltrane.Scripts.Contracts.Outside.Ads;

namespace Veltrane.Tests.Game.Outside.Ads;

/// <summary>An ad network that notes its rewarded loads, and whose ads do what a test tells them.</summary>
internal sealed class ScriptedAdNetwork : IAdSdk
{
    public bool Fills { get; set; } = true;

    public List<float> LoadTimes { get; } = [];

    public List<Ad> Ads { get; } = [];

    public void Initialize(Action onInitialized) => onInitialized();

    public void Load(string format, string adUnitId, Action<IRewardedAd?, AdError?> onLoaded)
    {
        // Other formats get no answer at all, so only rewarded loads appear in LoadTimes and Ads.
        if (format != AdFormat.Rewarded)
            return;

        // The time is noted before the outcome is known, so failed loads count as well.
        LoadTimes.Add(Time.RealNow);
        if (Fills)
            Ads.Add(new());
        // Exactly one of the two arguments is set, the ad or the error.
        onLoaded(Fills ? Ads[^1] : null, Fills ? null : new(AdError.NoFill, "No fill."));
    }

    public sealed class Ad : IRewardedAd
    {
        private Action? _onReward;

        public event Action? OnOpened, OnClicked, OnClosed, OnShowFailed;

        public event Action<AdValue?>? OnPaid;

        public bool CanShow { get; private set; } = true;

        public string MediationAdapter => throw new InvalidOperationException("No response information.");

        /// <summary>
        /// Showing only stores the callback. Nothing happens until the test raises "reward", which
        /// does nothing before this call.
        /// </summary>
        public void Show(Action onRewardEarned) => _onReward = onRewardEarned;

        public void Destroy() => CanShow = false;

        /// <summary>
        /// Takes names separated by spaces and raises them in order. Any name not listed below,
        /// such as "pay", reports a payment, so a misspelt one does too.
        /// </summary>
        public void Raise(string events)
        {
            foreach (var name in events.Split(' '))
            {
                // The handler is looked up for each name in turn, so one removed by an earlier
                // callback is not called again.
                var raise = name switch
                {
                    "open" => OnOpened,
                    "click" => OnClicked,
                    "close" => OnClosed,
                    "fail" => OnShowFailed,
                    "reward" => _onReward,
                    _ => () => OnPaid?.Invoke(new(15000, " ")),
                };
                raise?.Invoke();
            }
        }
    }
}
