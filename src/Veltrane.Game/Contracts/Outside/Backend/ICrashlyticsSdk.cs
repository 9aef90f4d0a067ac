/*
 * Hands exceptions to Crashlytics, along with the log lines and keys that give them context.
 */
namespace Veltrane.Scripts.Contracts.Outside.Backend;

/// <summary>A collector of crash reports.</summary>
public interface ICrashlyticsSdk
{
    bool IsCollectionEnabled { get; set; }

    void Log(string message);

    void LogException(Exception exception);

    void SetCustomKey(string key, string value);
}
