using System.Runtime.CompilerServices;

namespace Veltrane.Engine.Platform;

/// <summary>Runs a world by hand in a temporary data folder, and fails on any error report that nobody expected.</summary>
public partial class HeadlessHost : IDisposable
{
    private readonly List<ErrorReport> _errors = [];
    private readonly int _seed;

    /// <remarks>Make it on the thread and in the method that will use it: it installs the loop's async context there.</remarks>
    public HeadlessHost(int seed = 1)
    {
        _seed = seed;
        Platform = new(Directory.CreateTempSubdirectory("veltrane-").FullName);
        Log.IsOutputEnabled = false;
        Log.OnError += _errors.Add;
        World = new(Platform, seed);
    }

    public HeadlessPlatform Platform { get; }

    public World World { get; private set; }

    /// <summary>Puts a node at the top of the running scene.</summary>
    public T Add<T>(T node)
        where T : Node
    {
        World.Scenes.Current.Root.Add(node);
        return node;
    }

    public virtual void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Platform.Clock.Advance(TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond));
            World.Step();
        }
    }

    /// <summary>Steps for some seconds of real time.</summary>
    public void Run(float seconds) => Step(Scalar.RoundToInt(seconds * Time.StepsPerSecond));

    /// <summary>Steps until a condition holds, and throws if it has not within the time limit.</summary>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 30f,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds * Time.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0f)
                throw new TimeoutException($"Still not true after {seconds} s: {what}\n{string.Join('\n', _errors.Take(3))}");
            Step();
        }
    }

    /// <summary>The errors reported so far, which then count as expected.</summary>
    public IReadOnlyList<ErrorReport> TakeErrors()
    {
        ErrorReport[] taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    /// <summary>Quits and starts a new world on the same data folder and wall clock.</summary>
    public virtual void Restart()
    {
        World.Dispose();
        World = new(Platform, _seed);
    }

    public void Dispose()
    {
        World.Dispose();
        Log.OnError -= _errors.Add;
        if (Directory.Exists(Platform.DataFolder))
            Directory.Delete(Platform.DataFolder, recursive: true);
        if (TakeErrors() is [var first, ..] errors)
            throw new InvalidOperationException($"{errors.Count} unexpected error report(s). The first: {first}");
    }
}
