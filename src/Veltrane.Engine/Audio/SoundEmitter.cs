namespace Veltrane.Engine.Audio;

/// <summary>Plays one clip at a time, whatever the time scale. Clip, pitch and loop are read when it starts.</summary>
public sealed class SoundEmitter : Component
{
    private const float LowestPitch = 0.01f;

    private float _secondsLeft;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set => field = MathF.Max(value, LowestPitch); } = 1f;

    public bool Loop { get; set; }

    /// <summary>0 is flat; 1 comes from the node's place and fades with distance.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Where a placed sound has faded to nothing, in metres.</summary>
    public float MaxDistance { get; set; } = 50f;

    public bool IsPlaying { get; private set; }

    internal long VoiceId { get; private set; }

    /// <summary>Starts the clip from its beginning, cutting off whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        IsPlaying = true;
        _secondsLeft = Loop ? float.PositiveInfinity : Clip.Seconds / Pitch;
        VoiceId = World.Audio.Start(this, Clip);
    }

    public void Stop()
    {
        if (IsPlaying)
            World.Audio.Stop(this);
        IsPlaying = false;
    }

    /// <summary>Counts one step off, and tells whether any of the clip is left.</summary>
    internal bool Advance() => IsPlaying = (_secondsLeft -= Time.UnscaledDelta) > 0f;

    protected override void OnDisabled() => Stop();
}
