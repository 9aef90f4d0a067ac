using System.Runtime.CompilerServices;

namespace Veltrane.Engine.Tweens;

/// <summary>
/// A change over time. It plays from the moment it is made, until it completes, is killed, or its node or scene goes.
/// Awaiting it resumes when it completes or is killed, and is cancelled when its node or scene goes.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Forever = -1;

    // Steps are summed in floats, and a tween must not take an extra step for the rounding.
    private const double Tolerance = 1e-5;

    private TaskCompletionSource? _ending;
    private double _elapsed;
    private int _cycle;
    private bool _hasBegun;

    private protected Tween(float duration)
    {
        Duration = MathF.Max(0f, duration);
        World.Current.Tweens.Add(this);
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    public bool IsActive => !IsKilled && !IsOrphaned;

    public bool IsComplete { get; private set; }

    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool IsYoyo { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal Curve? EaseCurve { get; set; }
    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;
    internal bool IsUnscaled { get; set; }
    internal bool OutlivesScene { get; set; }
    internal bool IsNested { get; set; }
    internal object? Target { get; set; }
    internal object? Id { get; set; }
    internal IDestructible? Owner { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    internal bool IsOrphaned => Owner is { IsDestroyed: true };

    internal bool IsKilled { get; private set; }

    internal float TotalDuration => Loops == Forever ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>Stops where it is. A killed tween never completes.</summary>
    public void Kill() => End(isCancelled: IsOrphaned && !IsComplete);

    /// <summary>Jumps to the end and completes; an endless tween is killed instead.</summary>
    public void Complete()
    {
        if (IsActive && float.IsFinite(TotalDuration))
            PlayTo(TotalDuration);
        Kill();
    }

    public TaskAwaiter GetAwaiter() => Ending().GetAwaiter();

    /// <summary>Awaits the tween; cancelling the token kills it and cancels the waiter.</summary>
    public async Task WaitAsync(CancellationToken token)
    {
        using var registration = token.Register(() => End(isCancelled: true));
        await Ending();
        token.ThrowIfCancellationRequested();
    }

    internal void Advance()
    {
        var delta = IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (delta <= 0f)
            return;

        PlayTo(_elapsed += delta);
        if (IsComplete)
            Kill();
    }

    internal void End(bool isCancelled)
    {
        if (IsKilled)
            return;

        IsKilled = true;
        EndSteps(isCancelled);
        Killed.InvokeSafely();
        if (isCancelled)
            _ending?.SetCanceled();
        else
            _ending?.SetResult();
    }

    /// <summary>Plays forward to a time counted from before the delay, finishing every loop on the way.</summary>
    internal void PlayTo(double time)
    {
        if (IsComplete || !IsActive || time + Tolerance < Delay)
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var (cycle, position, isAtEnd) = Locate(time);
        for (; _cycle < cycle && IsActive; _cycle++)
        {
            Show(Oriented(Duration));
            if (!IsYoyo && IsActive)
                ShowEarlier(0f);
        }

        if (IsActive)
            Show(Oriented(position));
        if (IsActive)
            Updated.InvokeSafely();
        if (!isAtEnd || IsComplete || !IsActive)
            return;

        IsComplete = true;
        Completed.InvokeSafely();
    }

    /// <summary>Goes back to an earlier time without calling anything, as a looping sequence does with its steps.</summary>
    internal void RewindTo(double time)
    {
        if (!_hasBegun || !IsActive || (time > 0 && time >= TotalDuration))
            return;

        IsComplete = false;
        (_cycle, var position, _) = Locate(time);
        ShowEarlier(time <= Delay ? 0f : Oriented(position));
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin()
    {
    }

    private protected virtual void EndSteps(bool isCancelled)
    {
    }

    /// <summary>Applies the state at a time within one loop.</summary>
    private protected abstract void Show(float position);

    private protected virtual void ShowEarlier(float position) => Show(position);

    private protected float Eased(float position)
    {
        var t = Duration > 0f ? position / Duration : 1f;
        return EaseCurve?.Evaluate(t) ?? Ease.Evaluate(t, Overshoot);
    }

    private protected void StartOver(float duration) =>
        (Duration, Delay, _elapsed, _cycle, _hasBegun) = (duration, 0f, 0, 0, false);

    private float Oriented(float position) => IsYoyo && _cycle % 2 == 1 ? Duration - position : position;

    private (int Cycle, float Position, bool IsAtEnd) Locate(double time)
    {
        if (time + Tolerance >= TotalDuration)
            return (Loops - 1, Duration, true);

        var played = Math.Max(0, time - Delay);
        var cycle = Duration is > 0f and < float.PositiveInfinity ? (int)(played / Duration) : 0;
        return (cycle, (float)(cycle == 0 ? played : played - cycle * (double)Duration), false);
    }

    private Task Ending() => IsKilled ? Task.CompletedTask : (_ending ??= new()).Task;
}
