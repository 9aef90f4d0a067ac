/*
 * Holds the continuations of awaited waits until their time, condition, token or scene ends them.
 * Add files a waiter, ResumeDue runs those that are due, and the resumed code then reaches
 * ThrowIfInterrupted through Wait.GetResult, which turns a failed condition, a cancelled token or
 * an ending scene into an exception. Finished waiters stay in the list with a null continuation
 * until the end-of-step pass moves them to the pool.
 */
using System.Runtime.ExceptionServices;

namespace Veltrane.Engine.Timing;

/// <summary>Resumes waiters in the order they began. Waiting allocates nothing once the pool has grown.</summary>
internal sealed class WaitQueue(StepClock clock)
{
    // A float such as 0.1f lies a hair above six steps and must not take a seventh.
    private const double Tolerance = 1e-4;

    private readonly List<Waiter> _waiters = [];
    private readonly Stack<Waiter> _spare = [];
    private Exception? _conditionFailure;
    private bool _isSceneEnding;
    private bool _isClosed;

    public int Count => _waiters.Count(waiter => waiter.Continuation is not null);

    /// <summary>Whether the wait's scene, or the whole world, is ending right now.</summary>
    public bool Refuses(in Wait wait) => _isClosed || (_isSceneEnding && !wait.OutlivesScene);

    public void Add(in Wait wait, Action continuation)
    {
        var waiter = _spare.TryPop(out var spare) ? spare : new Waiter();
        waiter.Wait = wait;
        waiter.Continuation = continuation;
        waiter.BegunInStep = clock.StepCount;
        waiter.DueAt = Now(wait) + wait.Duration - Tolerance;
        _waiters.Add(waiter);
        // Registering comes last because an already cancelled token calls Resume right here, which
        // needs the continuation in place and the waiter in the list for recycling.
        waiter.Registration = wait.Token.UnsafeRegister(static state => ((Waiter)state!).Resume(), waiter);
    }

    public void ThrowIfInterrupted(in Wait wait)
    {
        if (_conditionFailure is { } failure)
        {
            // Cleared before the throw, or the next waiter to resume would get this failure too.
            _conditionFailure = null;
            ExceptionDispatchInfo.Throw(failure);
        }

        wait.Token.ThrowIfCancellationRequested();
        if (Refuses(wait))
            throw new OperationCanceledException("The scene ended.");
    }

    public void ResumeDue(bool atEndOfStep)
    {
        for (var i = 0; i < _waiters.Count; i++)
        {
            var waiter = _waiters[i];
            if (waiter.Continuation is not null && waiter.Wait.IsAtEndOfStep == atEndOfStep && IsDue(waiter))
                waiter.Resume();
        }

        if (atEndOfStep)
            RecycleFinished();
    }

    /// <summary>Cancels the scene's waits, and any that their clean-up tries to begin.</summary>
    public void EndScene()
    {
        // Must stay set while continuations run, since ThrowIfInterrupted asks Refuses whether to
        // throw; otherwise a cancelled waiter would carry on as if its time had come.
        _isSceneEnding = true;
        for (var i = 0; i < _waiters.Count; i++)
        {
            if (Refuses(_waiters[i].Wait))
                _waiters[i].Resume();
        }

        _isSceneEnding = false;
    }

    public void Close()
    {
        _isClosed = true;
        EndScene();
    }

    private double Now(in Wait wait) => wait.IsUnscaled ? clock.RealNow : clock.Now;

    private bool IsDue(Waiter waiter)
    {
        // A wait of no duration is due by time at once; comparing steps holds it until a later
        // one.
        if (waiter.BegunInStep == clock.StepCount || Now(waiter.Wait) < waiter.DueAt)
            return false;

        try
        {
            return waiter.Wait.Condition?.Invoke() ?? true;
        }
        catch (Exception exception)
        {
            _conditionFailure = exception;
            return true;
        }
    }

    private void RecycleFinished()
    {
        var kept = 0;
        for (var i = 0; i < _waiters.Count; i++)
        {
            if (_waiters[i].Continuation is null)
                _spare.Push(_waiters[i]);
            else
                _waiters[kept++] = _waiters[i];
        }

        _waiters.RemoveRange(kept, _waiters.Count - kept);
    }

    private sealed class Waiter
    {
        public Wait Wait;
        public Action? Continuation;
        public long BegunInStep;
        public double DueAt;
        public CancellationTokenRegistration Registration;

        public void Resume()
        {
            // Copied out and cleared before the call, so that the waiter already counts as
            // finished if the continuation cancels tokens or begins new waits.
            var continuation = Continuation;
            Registration.Unregister();
            (Wait, Continuation, Registration) = (default, null, default);
            continuation.InvokeSafely();
        }
    }
}
