using Veltrane.Engine.Storage;

namespace Veltrane.Scripts.App.Service.Analytics.Utils;

/// <summary>The counters and marks that trackers keep for an install. Saving is left to the caller.</summary>
public static class StoreCounters
{
    public static int Increment(this KeyValueStore store, string key)
    {
        var count = store.GetInt(key) + 1;
        store.SetInt(key, count);
        return count;
    }

    /// <summary>Sets a mark, and tells whether this was the first time.</summary>
    public static bool TryMark(this KeyValueStore store, string key)
    {
        if (store.GetInt(key) == 1)
            return false;

        store.SetInt(key, 1);
        return true;
    }
}
