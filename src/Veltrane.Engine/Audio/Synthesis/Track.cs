using NWaves.Operations.Convolution;

namespace Veltrane.Engine.Audio.Synthesis;

/// <summary>The stereo tape for a recipe's layers. In a loop, whatever runs off the end comes in at the start.</summary>
public sealed class Track
{
    private const float Headroom = 0.89f;
    private const float ClosingSeconds = 0.08f;
    private const float FirstEchoSeconds = 0.012f;

    private readonly Vector2[] _frames;
    private readonly float[] _send;
    private readonly bool _isLoop;

    internal Track(float seconds, bool isLoop)
    {
        Seconds = seconds;
        _isLoop = isLoop;
        _frames = new Vector2[Signal.ToSamples(seconds)];
        _send = new float[_frames.Length];
    }

    public float Seconds { get; }

    /// <summary>Lays down a layer so that it peaks at <paramref name="level"/>.</summary>
    /// <param name="pan">From -1, left, to 1, right.</param>
    /// <param name="wet">How much of it <see cref="Reverb"/> hears.</param>
    public Track Add(Signal layer, float level = 1f, float at = 0f, float pan = 0f, float wet = 1f)
    {
        var gain = level / layer.Peak();
        var sides = Panning.Gains(pan) * gain;
        var index = Signal.ToSamples(at) % _frames.Length;
        foreach (var sample in layer.Samples)
        {
            _frames[index] += sides * sample;
            _send[index] += sample * gain * wet;
            if (!Advance(ref index))
                break;
        }

        return this;
    }

    /// <summary>Puts the layers so far in a space that takes <paramref name="seconds"/> to fall silent.</summary>
    public Track Reverb(float seconds, float level, float brightness = 5000f)
    {
        AddReverb(RoomResponse(seconds, brightness, seed: 1), Vector2.UnitX * level);
        AddReverb(RoomResponse(seconds, brightness, seed: 2), Vector2.UnitY * level);
        return this;
    }

    /// <summary>Closes a one-off sound on silence and brings the peak to just under full scale.</summary>
    internal Vector2[] Master()
    {
        var closing = _isLoop ? 0 : Math.Min(Signal.ToSamples(ClosingSeconds), _frames.Length / 2);
        for (var i = 0; i < closing; i++)
            _frames[^(i + 1)] *= (float)i / closing;

        var peak = new Vector2(1e-9f);
        foreach (var frame in _frames)
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        var gain = Headroom / MathF.Max(peak.X, peak.Y);
        foreach (ref var frame in _frames.AsSpan())
            frame *= gain;
        return _frames;
    }

    private static float[] RoomResponse(float seconds, float brightness, int seed)
    {
        var tail = Signal.Noise(seconds, seed)
            .LowPass(Contour.Glide(brightness, brightness * 0.15f, seconds * 0.3f))
            .HighPass(90f)
            .Decay(seconds / 6f, attack: 0.01f);
        var energy = tail.Samples.Sum(sample => sample * sample);
        return Signal.Silence(FirstEchoSeconds + seconds).Add(tail, 1f / MathF.Sqrt(energy), FirstEchoSeconds).Samples;
    }

    private void AddReverb(float[] response, Vector2 sides)
    {
        var room = new OlaBlockConvolver(response, (int)BitOperations.RoundUpToPowerOf2((uint)response.Length * 2));
        var latency = room.HopSize - 1;
        var index = 0;
        for (var i = 0; i < latency + _send.Length + response.Length; i++)
        {
            var echo = room.Process(i < _send.Length ? _send[i] : 0f);
            if (i < latency)
                continue;

            _frames[index] += sides * echo;
            if (!Advance(ref index))
                break;
        }
    }

    private bool Advance(ref int index)
    {
        if (++index < _frames.Length)
            return true;

        index = 0;
        return _isLoop;
    }
}
