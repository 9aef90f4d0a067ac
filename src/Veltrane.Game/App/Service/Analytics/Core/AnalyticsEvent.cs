namespace Veltrane.Scripts.App.Service.Analytics.Core;

/// <summary>A sanitised event: snake-case names, and values that are text, bool, int, long, float or double.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, object> Parameters, string Source);
