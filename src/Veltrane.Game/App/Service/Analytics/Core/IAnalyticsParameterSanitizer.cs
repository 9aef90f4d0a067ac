namespace Veltrane.Scripts.App.Service.Analytics.Core;

/// <summary>Brings names and values into the forms that every provider accepts.</summary>
public interface IAnalyticsParameterSanitizer
{
    AnalyticsEvent Sanitize(string eventName, IReadOnlyDictionary<string, object?>? parameters, string? source);
}
