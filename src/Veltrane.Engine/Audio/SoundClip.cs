using Veltrane.Engine.Audio.Synthesis;

namespace Veltrane.Engine.Audio;

/// <summary>A sound and its recipe. Its length is known at once; its samples are made only when they are to be heard.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44_100;

    private readonly Lazy<Vector2[]> _frames;
    private int _isRequested;

    public SoundClip(float seconds, Action<Track> recipe, bool isLoop = false)
    {
        Seconds = seconds;
        IsLoop = isLoop;
        _frames = new(() =>
        {
            var track = new Track(seconds, isLoop);
            recipe(track);
            return track.Master();
        });
    }

    public float Seconds { get; }

    /// <summary>Its end runs on into its start.</summary>
    public bool IsLoop { get; }

    public bool IsReady => _frames.IsValueCreated;

    /// <summary>Left and right samples. Synthesises them on the calling thread unless <see cref="IsReady"/>.</summary>
    public ReadOnlySpan<Vector2> Frames => _frames.Value;

    /// <summary>Starts the synthesis on another thread.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref _isRequested, 1) == 0)
            ThreadPool.QueueUserWorkItem(static frames => _ = frames.Value, _frames, preferLocal: false);
    }
}
