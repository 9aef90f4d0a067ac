using Veltrane.Engine.Rendering;

namespace Veltrane.Engine.Audio;

/// <summary>
/// Keeps track of what is playing, heard from the main camera. It counts in steps, so the game sees the same whether
/// or not there is a mixer to make it heard.
/// </summary>
public sealed class AudioSystem(Mixer? mixer, Graphics graphics)
{
    // Full separation sounds broken on headphones.
    private const float WidestPan = 0.7f;

    private readonly List<SoundEmitter> _playing = [];

    public IReadOnlyList<SoundEmitter> Playing => _playing;

    internal long Start(SoundEmitter emitter, SoundClip clip)
    {
        _playing.Add(emitter);
        return mixer?.Start(clip, GainOf(emitter), emitter.Pitch, emitter.Loop) ?? 0;
    }

    internal void Stop(SoundEmitter emitter)
    {
        _playing.Remove(emitter);
        mixer?.Stop(emitter.VoiceId);
    }

    internal void Step()
    {
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var emitter = _playing[i];
            if (emitter.Advance())
                mixer?.SetGain(emitter.VoiceId, GainOf(emitter));
            else
                _playing.RemoveAt(i);
        }
    }

    private Vector2 GainOf(SoundEmitter emitter)
    {
        if (emitter.SpatialBlend <= 0f || graphics.MainCamera?.Node is not { } ear)
            return new(emitter.Volume);

        var offset = emitter.Node.Position - ear.Position;
        var nearness = Scalar.InverseLerp(emitter.MaxDistance, 0f, offset.Length());
        var pan = Vector3.Dot(offset.Normalized, ear.Right) * WidestPan;
        return Vector2.Lerp(Vector2.One, Panning.Gains(pan) * nearness * nearness, emitter.SpatialBlend) * emitter.Volume;
    }
}
