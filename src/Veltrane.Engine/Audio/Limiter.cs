namespace Veltrane.Engine.Audio;

/// <summary>Turns the mix down while it would clip, and lets it back up gently.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float Recovery = 1f / (0.25f * SoundClip.SampleRate);

    private float _gain = 1f;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _gain += (1f - _gain) * Recovery;
            if (peak * _gain > Ceiling)
                _gain = Ceiling / peak;
            frame *= _gain;
        }
    }
}
