/*
 * Derives a group name from the remote card configuration and keeps it as the global parameter
 * ab_group. Initialize sets it at once from the configuration readable at that moment;
 * OnFetchCompleted sets it again after the fetch and sends the ab_group event, once an install.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Storage;
using Veltrane.Scripts.App.Service.Analytics.Core;
using Veltrane.Scripts.App.Service.Analytics.Utils;
using Veltrane.Scripts.Contracts.Analytics;
using Veltrane.Scripts.Contracts.RemoteConfig;

namespace Veltrane.Scripts.App.Service.Analytics.Trackers;

/// <summary>Names the player's test group after the remote card rollout, and puts that name on every event.</summary>
public sealed class AbGroupAnalyticsTracker(
    IAnalyticsService analytics,
    AnalyticsContextProvider context,
    IRemoteConfigService remoteConfig,
    KeyValueStore store) : IInitializable, IDisposable
{
    private const string AbGroupSentKey = "analytics_ab_group_sent";

    public void Initialize()
    {
        context.SetGlobalParam("ab_group", GroupName());
        if (remoteConfig.IsFetchCompleted)
            OnFetchCompleted();
        else
            remoteConfig.OnFetchCompleted += OnFetchCompleted;
    }

    public void Dispose() => remoteConfig.OnFetchCompleted -= OnFetchCompleted;

    private void OnFetchCompleted()
    {
        // Unsubscribing first keeps a later fetch from running this again. It does nothing when
        // Initialize called the method directly.
        remoteConfig.OnFetchCompleted -= OnFetchCompleted;
        var group = GroupName();
        context.SetGlobalParam("ab_group", group);
        if (!store.TryMark(AbGroupSentKey))
            return;

        var parameters = new AnalyticsParameters { ["action"] = "add", ["ab_group_name"] = group };
        analytics.Track("ab_group", parameters, "ab_group_analytics_tracker.initialize");
        store.Save();
    }

    /// <summary>
    /// A configuration that does not parse gives default:control. Battle counts below 1 are written
    /// as 1: unlock 3, battle 0 and cards 4 give game_cards_count:unlock_3_battle_1_cards_4.
    /// </summary>
    private string GroupName() => CardsCountConfig.Parse(remoteConfig.GetString(RemoteConfigKeys.GameCardsCount, "")) is { } cards
        ? FormattableString.Invariant(
            $"game_cards_count:unlock_{cards.UnlockLevel}_battle_{Math.Max(1, cards.BattleCount)}_cards_{cards.CardsCount}")
        : "default:control";
}
