namespace Veltrane.Scripts.App.Service.Analytics.Core;

/// <summary>The parameters of the latest level attempt, and those that every event carries.</summary>
public sealed class AnalyticsContextProvider
{
    private readonly AnalyticsParameters _level = [];
    private readonly AnalyticsParameters _global = [];

    public void UpdateLevelContext(IReadOnlyDictionary<string, object?>? parameters)
    {
        _level.Clear();
        _level.With(parameters);
    }

    /// <summary>One entry of the level context, without the cost of a snapshot.</summary>
    public object? GetLevelParam(string key) => _level.GetValueOrDefault(key);

    public AnalyticsParameters GetLevelContextSnapshot() => new AnalyticsParameters().With(_level);

    public void SetGlobalParam(string key, object? value)
    {
        if (!string.IsNullOrWhiteSpace(key) && value is not null)
            _global[key] = value;
    }

    public AnalyticsParameters GetGlobalContextSnapshot() => new AnalyticsParameters().With(_global);
}
