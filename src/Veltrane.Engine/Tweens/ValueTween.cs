namespace Veltrane.Engine.Tweens;

/// <summary>Blends one value from its start to a goal.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private T? _givenStart;
    private T _start;
    private T _goal;

    internal ValueTween(Func<T> get, Action<T> set, T goal, float duration, Func<T, T, float, T> blend)
        : base(duration) => (_get, _set, _goal, _blend) = (get, set, goal, blend);

    /// <summary>Starts from this value, which is applied at once.</summary>
    public ValueTween<T> From(T start)
    {
        _givenStart = start;
        _set(start);
        return this;
    }

    /// <summary>Heads for a new goal from the current value, without delay. A tween that has ended stays ended.</summary>
    public void Retarget(T goal, float duration)
    {
        (_goal, _givenStart) = (goal, null);
        StartOver(duration);
    }

    private protected override void Begin() => _start = _givenStart ?? _get();

    private protected override void Show(float position)
    {
        var amount = Eased(position);
        _set(amount == 1f ? _goal : _blend(_start, _goal, amount));
    }
}
