namespace Veltrane.Engine.UI.Drawing;

/// <summary>Keeps native objects between frames. Animations make endless keys, so it starts afresh when it is full.</summary>
internal sealed class NativeCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : notnull
    where TValue : IDisposable
{
    private const int Capacity = 2048;

    private readonly Dictionary<TKey, TValue> _values = [];

    /// <summary>Good until the next look-up.</summary>
    public TValue this[TKey key]
    {
        get
        {
            if (_values.TryGetValue(key, out var value))
                return value;

            if (_values.Count == Capacity)
            {
                foreach (var stale in _values.Values)
                    stale.Dispose();
                _values.Clear();
            }

            return _values[key] = create(key);
        }
    }
}
