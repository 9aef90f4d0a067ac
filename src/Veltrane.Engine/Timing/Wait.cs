using System.Runtime.CompilerServices;

namespace Veltrane.Engine.Timing;

/// <summary>
/// Something to <c>await</c> on the loop. A wait never ends in the step that began it. Cancelling its token resumes
/// the waiter at once with an <see cref="OperationCanceledException"/>, and so does unloading the scene.
/// </summary>
public readonly struct Wait : ICriticalNotifyCompletion
{
    internal double Duration { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal bool IsAtEndOfStep { get; private init; }
    internal bool OutlivesScene { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal CancellationToken Token { get; private init; }

    public bool IsCompleted => Token.IsCancellationRequested || World.Current.Waits.Refuses(this);

    public static Wait NextStep(CancellationToken token = default) => new() { Token = token };

    /// <summary>Resumes after the next step's late updates and layout.</summary>
    public static Wait EndOfStep(CancellationToken token = default) => new() { IsAtEndOfStep = true, Token = token };

    public static Wait Steps(int count, CancellationToken token = default) =>
        new() { Duration = (double)count / Time.StepsPerSecond, IsUnscaled = true, Token = token };

    /// <summary>Waits in game time, which stands still during a pause.</summary>
    public static Wait Seconds(float seconds, CancellationToken token = default) => new() { Duration = seconds, Token = token };

    public static Wait RealSeconds(float seconds, CancellationToken token = default) =>
        new() { Duration = seconds, IsUnscaled = true, Token = token };

    /// <summary>Tests the condition once a step, from the next step on.</summary>
    public static Wait Until(Func<bool> condition, CancellationToken token = default) =>
        new() { Condition = condition, Token = token };

    /// <summary>Lets the wait go on through scene loads, for work that belongs to the whole run.</summary>
    public Wait AcrossScenes() => this with { OutlivesScene = true };

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation) => World.Current.Waits.Add(this, continuation);

    public void GetResult() => World.Current.Waits.ThrowIfInterrupted(this);
}
