using System.Runtime.InteropServices;

namespace Veltrane.Engine.Audio;

/// <summary>Sums the playing sounds for the sound card. Safe to steer from one thread and drain from another.</summary>
public sealed class Mixer
{
    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = new(capacity: 64);
    private readonly Limiter _limiter = new();
    private long _lastId;

    /// <summary>Starts a clip, as soon as it is synthesised, and returns the id of its voice.</summary>
    public long Start(SoundClip clip, Vector2 gain, float pitch, bool loops)
    {
        clip.Prepare();
        lock (_lock)
        {
            _voices.Add(new(++_lastId, clip, gain, pitch, loops));
            return _lastId;
        }
    }

    /// <summary>Sets a voice's left and right gain. A voice that has ended is ignored.</summary>
    public void SetGain(long id, Vector2 gain)
    {
        lock (_lock)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                if (voice.Id == id)
                    voice.TargetGain = gain;
            }
        }
    }

    public void Stop(long id)
    {
        lock (_lock)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                if (voice.Id == id)
                    voice.Release();
            }
        }
    }

    /// <summary>Writes the next stereo frames, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.AddTo(output);
            _voices.RemoveAll(static voice => voice.HasEnded);
        }

        _limiter.Apply(output);
    }
}
