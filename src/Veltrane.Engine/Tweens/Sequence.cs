/*
 * Keeps child tweens sorted by start time and drives them from its own position: Show plays them
 * forward, ShowEarlier rewinds them. Insert marks each as nested, so TweenRunner leaves it to the
 * sequence.
 */
namespace Veltrane.Engine.Tweens;

/// <summary>Tweens and callbacks on one timeline. Give a step its delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;
    private float _position;

    internal Sequence()
        : base(0f) => Ease = Ease.Linear;

    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Starts together with what was last appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        // Goes behind steps with an equal start: with starts 0, 1, 1, 2, a new step at 1 lands at
        // index 3.
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join after this starts with the interval, not after it.
        _lastStart = Duration;
        Duration += MathF.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(After(0f, callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, After(0f, callback));

    private protected override void Show(float position)
    {
        if (position < _position)
        {
            ShowEarlier(position);
            return;
        }

        _position = position;
        // At the end the steps get a huge time, so rounding cannot leave the last one unfinished.
        var time = position >= Duration ? float.MaxValue : Warped(position);
        for (var i = 0; i < _steps.Count && IsActive; i++)
            _steps[i].Tween.PlayTo(time - _steps[i].Start);
    }

    private protected override void ShowEarlier(float position)
    {
        _position = position;
        var time = Warped(position);
        // Backwards, so that where steps change the same value, the earliest one has the last
        // word.
        for (var i = _steps.Count - 1; i >= 0; i--)
            _steps[i].Tween.RewindTo(time - _steps[i].Start);
    }

    private protected override void EndSteps(bool isCancelled)
    {
        for (var i = 0; i < _steps.Count; i++)
            _steps[i].Tween.End(isCancelled);
    }

    /// <summary>
    /// The shortcut also serves an endless step, whose infinite Duration would turn the product
    /// into NaN.
    /// </summary>
    private float Warped(float position) => Ease == Ease.Linear && EaseCurve is null ? position : Eased(position) * Duration;
}
