namespace Veltrane.Scripts.Contracts.Analytics;

/// <summary>Crash reporting. Calls made before it is ready are dropped.</summary>
public interface ICrashlyticsService
{
    void Log(string message);

    void LogException(Exception exception);

    void SetKey(string key, string value);
}
