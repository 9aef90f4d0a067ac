namespace Veltrane.Engine.Diagnostics;

/// <summary>Switches all <see cref="ProfilerMarker"/>s on and off together.</summary>
public static class Profiler
{
    private static readonly List<ProfilerMarker> Markers = [];

    public static bool IsRecording { get; private set; }

    public static void Start()
    {
        Markers.ForEach(marker => marker.Reset());
        IsRecording = true;
    }

    /// <summary>Returns the markers that were hit, costliest first.</summary>
    public static IReadOnlyList<ProfilerMarker> Stop()
    {
        IsRecording = false;
        return [.. Markers.Where(marker => marker.Calls > 0).OrderByDescending(marker => marker.Total)];
    }

    internal static void Register(ProfilerMarker marker) => Markers.Add(marker);
}
