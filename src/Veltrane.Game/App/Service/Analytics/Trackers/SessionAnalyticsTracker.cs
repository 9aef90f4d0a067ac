/*
 * Sends 01_app_launch through TechnicalAnalyticsTracker, which also settles and stores whether
 * this is the install's first start.
 */
using Veltrane.Engine.Composition;

namespace Veltrane.Scripts.App.Service.Analytics.Trackers;

/// <summary>Reports each launch.</summary>
public sealed class SessionAnalyticsTracker(TechnicalAnalyticsTracker technical) : IInitializable
{
    public void Initialize() => technical.TrackStartupStep("01_app_launch", "session_analytics_tracker.initialize");
}
