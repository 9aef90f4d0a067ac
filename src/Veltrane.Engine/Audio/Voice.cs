namespace Veltrane.Engine.Audio;

/// <summary>One clip on its way through the mixer.</summary>
internal struct Voice(long id, SoundClip clip, Vector2 gain, float pitch, bool loops)
{
    // The gain closes on its target in about 5 ms, since a jump would click.
    private const float Glide = 1f / (0.005f * SoundClip.SampleRate);
    private const float Inaudible = 1e-4f;

    // A loop starts in full swing, so it is glided in.
    private Vector2 _gain = loops ? Vector2.Zero : gain;
    private double _cursor;
    private bool _isReleased;

    public readonly long Id => id;

    public Vector2 TargetGain { get; set; } = gain;

    public bool HasEnded { get; private set; }

    public void Release()
    {
        _isReleased = true;
        HasEnded |= _cursor == 0d;
    }

    public void AddTo(Span<Vector2> output)
    {
        if (HasEnded || !clip.IsReady)
            return;

        var frames = clip.Frames;
        var target = _isReleased ? Vector2.Zero : TargetGain;
        foreach (ref var frame in output)
        {
            var index = (int)_cursor;
            var next = index + 1 < frames.Length ? frames[index + 1] : loops ? frames[0] : Vector2.Zero;
            frame += Vector2.Lerp(frames[index], next, (float)(_cursor - index)) * _gain;
            _gain += (target - _gain) * Glide;
            _cursor += pitch;
            if (_cursor < frames.Length)
                continue;

            _cursor %= frames.Length;
            if (!loops)
            {
                HasEnded = true;
                return;
            }
        }

        HasEnded = _isReleased && _gain.Length() < Inaudible;
    }
}
