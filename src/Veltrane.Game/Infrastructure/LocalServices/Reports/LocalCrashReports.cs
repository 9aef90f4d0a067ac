/*
 * Gathers log lines and keys in memory and writes them out with each reported exception.
 */
using Veltrane.Engine.Platform;
using Veltrane.Scripts.Contracts.Outside.Backend;

namespace Veltrane.Scripts.Infrastructure.LocalServices.Reports;

/// <summary>Writes crash reports to a file, each with the keys set so far and the lines logged since the last.</summary>
public sealed class LocalCrashReports(IPlatform platform, Outages outages) : ICrashlyticsSdk
{
    private const int MaxLogLines = 64;

    private readonly JsonLinesFile _file = new(platform, "crashes.jsonl");
    private readonly Dictionary<string, string> _keys = [];
    private readonly Queue<string> _log = [];

    public bool IsCollectionEnabled { get; set; }

    public void Log(string message)
    {
        // At 64 lines the oldest makes room, so the 65th message pushes out the first.
        if (_log.Count == MaxLogLines)
            _log.Dequeue();
        _log.Enqueue(message);
    }

    public void LogException(Exception exception)
    {
        if (IsCollectionEnabled && outages.CrashReports.Passes())
            _file.Append(new { exception.Message, exception.StackTrace, Log = _log, Keys = _keys });
        // Must follow Append, which serialises this same queue. Lines are also dropped when
        // collection is off or refused; keys stay for later reports.
        _log.Clear();
    }

    public void SetCustomKey(string key, string value) => _keys[key] = value;
}
