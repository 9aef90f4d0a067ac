using Veltrane.Scripts.App.Service.Analytics.Core;

namespace Veltrane.Scripts.App.Service.Analytics.Providers;

/// <summary>Forwards the events that belong to one outside service, and ignores the others.</summary>
public interface IAnalyticsProvider
{
    string Name { get; }

    bool IsEnabled { get; }

    void Track(AnalyticsEvent analyticsEvent);
}
