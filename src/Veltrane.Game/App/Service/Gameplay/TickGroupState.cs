namespace Veltrane.Scripts.App.Service.Gameplay;

/// <summary>The callbacks of one tick group, dealt into buckets that take turns.</summary>
internal sealed class TickGroupState
{
    private readonly List<TickEntry> _entries = [];
    private List<TickEntry>[] _buckets = [[]];
    private float[] _bucketDeltas = [0f];
    private int _nextBucket;
    private int _currentBucket;
    private float _timer;

    /// <summary>Includes disposed entries that have not been removed yet.</summary>
    public int EntryCount => _entries.Count;

    public IEnumerable<string> Tags => _entries.Where(entry => !entry.IsDisposed).Select(entry => entry.Tag);

    public void Add(TickEntry entry)
    {
        _entries.Add(entry);
        Deal(entry);
    }

    /// <summary>A different count deals all entries afresh, newest first, and drops the time they had gathered.</summary>
    public void EnsureBucketCount(int count)
    {
        count = Math.Max(1, count);
        if (count == _buckets.Length)
            return;

        _buckets = [.. Enumerable.Range(0, count).Select(_ => new List<TickEntry>())];
        _bucketDeltas = new float[count];
        _nextBucket = 0;
        _currentBucket %= count;
        RemoveDisposed(_entries);
        for (var i = _entries.Count - 1; i >= 0; i--)
            Deal(_entries[i]);
    }

    /// <summary>Runs the next bucket when its slice of the interval is up, or every bucket when the interval is 0.</summary>
    public void TickByInterval(float delta, float interval)
    {
        if (interval <= 0f)
        {
            for (var i = 0; i < _buckets.Length; i++)
                TickBucket(_buckets[i], delta);
            return;
        }

        for (var i = 0; i < _bucketDeltas.Length; i++)
            _bucketDeltas[i] += delta;
        _timer += delta;
        var slice = interval / _buckets.Length;
        if (_timer < slice)
            return;

        var remainder = _timer - slice;
        _timer = remainder > slice ? 0f : remainder;
        var gathered = _bucketDeltas[_currentBucket];
        _bucketDeltas[_currentBucket] = 0f;
        TickBucket(_buckets[_currentBucket], gathered);
        _currentBucket = (_currentBucket + 1) % _buckets.Length;
    }

    public void Clear()
    {
        _entries.Clear();
        foreach (var bucket in _buckets)
            bucket.Clear();
    }

    private static void RemoveDisposed(List<TickEntry> entries) => entries.RemoveAll(static entry => entry.IsDisposed);

    private void Deal(TickEntry entry)
    {
        _buckets[_nextBucket].Add(entry);
        _nextBucket = (_nextBucket + 1) % _buckets.Length;
    }

    private void TickBucket(List<TickEntry> bucket, float delta)
    {
        var sawDisposed = false;
        for (var i = 0; i < bucket.Count; i++)
        {
            var entry = bucket[i];
            if (!entry.IsDisposed)
                entry.Callback.InvokeSafely(delta);
            sawDisposed |= entry.IsDisposed;
        }

        if (!sawDisposed)
            return;

        RemoveDisposed(bucket);
        RemoveDisposed(_entries);
    }
}
