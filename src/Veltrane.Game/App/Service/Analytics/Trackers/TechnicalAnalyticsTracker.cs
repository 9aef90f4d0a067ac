using Veltrane.Engine.Storage;
using Veltrane.Scripts.App.Service.Analytics.Core;
using Veltrane.Scripts.Contracts.Analytics;

namespace Veltrane.Scripts.App.Service.Analytics.Trackers;

/// <summary>Reports the steps of start-up and of the outside services.</summary>
public sealed class TechnicalAnalyticsTracker(IAnalyticsService analytics, KeyValueStore store)
{
    private const string FirstStartKey = "analytics_first_start_sent";

    /// <summary>Reports a step, after which no step of this install counts as a first start.</summary>
    public void TrackStartupStep(string stepName, string source)
    {
        var isFirst = !store.HasKey(FirstStartKey);
        if (isFirst)
        {
            store.SetInt(FirstStartKey, 1);
            store.Save();
        }

        Send(stepName, isFirst, source);
    }

    public void TrackStep(string stepName, string source) => Send(stepName, store.HasKey(FirstStartKey) ? 0 : 1, source);

    private void Send(string stepName, object firstStart, string source) =>
        analytics.Track("technical", new AnalyticsParameters { ["step_name"] = stepName, ["first_start"] = firstStart }, source);
}
