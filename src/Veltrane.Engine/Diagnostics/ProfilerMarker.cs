using System.Diagnostics;

namespace Veltrane.Engine.Diagnostics;

/// <summary>A named stretch of code, timed while the <see cref="Profiler"/> records. Keep one in a static field.</summary>
public sealed class ProfilerMarker
{
    private long _ticks;

    public ProfilerMarker(string name)
    {
        Name = name;
        Profiler.Register(this);
    }

    public string Name { get; }

    public int Calls { get; private set; }

    public TimeSpan Total => Stopwatch.GetElapsedTime(0, _ticks);

    /// <summary>Times the code up to the end of the caller's <c>using</c>.</summary>
    public Sample Measure() => Profiler.IsRecording ? new(this, Stopwatch.GetTimestamp()) : default;

    internal void Reset() => (_ticks, Calls) = (0, 0);

    public readonly struct Sample(ProfilerMarker? marker, long start) : IDisposable
    {
        public void Dispose()
        {
            if (marker is null)
                return;

            marker._ticks += Stopwatch.GetTimestamp() - start;
            marker.Calls++;
        }
    }
}
