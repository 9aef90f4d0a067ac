/*
 * Plays a 100 Hz hum and judges the mixed samples, so no sound device is needed. Each Listen moves
 * the mixer on by the time it asks for, so successive calls hear successive stretches of the same
 * sound. The emitter tests add a headless host, once with this mixer and once without.
 */
using Veltrane.Engine.Audio;
using Veltrane.Engine.Audio.Synthesis;
using Veltrane.Engine.Cameras;
using Veltrane.Engine.Platform;

namespace Veltrane.Tests.Engine.Audio;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new();

    [Theory]
    [InlineData(1f, false, 100)]
    [InlineData(2f, false, 100)]
    [InlineData(1f, true, 200)]
    [InlineData(1.5f, true, 300)]
    public void Pitch_is_speed_and_only_a_loop_outlasts_its_clip(float pitch, bool loops, int wavesInTwoSeconds)
    {
        _mixer.Start(Hum(), Vector2.One, pitch, loops);

        var heard = Listen(2f);

        // One fall through zero on the left channel is one wave. A loop at pitch 1.5 gives 100 *
        // 1.5 * 2 = 300, while an unlooped clip at pitch 2 spends its 100 waves in the first
        // second.
        var waves = heard.Zip(heard.Skip(1)).Count(pair => pair.First.X > 0f && pair.Second.X <= 0f);
        Assert.Equal(wavesInTwoSeconds, waves);
    }

    [Fact]
    public void Forty_sounds_at_once_do_not_clip()
    {
        var hum = Hum();
        for (var i = 0; i < 40; i++)
            _mixer.Start(hum, Vector2.One, 1f + i * 0.01f, loops: false);

        // The lower bound matters too: the mix must stay loud, not merely be turned down.
        Assert.InRange(Loudest(Listen(1f)).X, 0.9f, 1f);
    }

    [Fact]
    public void A_stopped_sound_dies_away_without_a_click()
    {
        var voice = _mixer.Start(Hum(), Vector2.One, 1f, loops: true);
        // This is 10.25 waves, so the last frame sits on a crest, where an abrupt stop would jump
        // furthest.
        var crest = Listen(0.1025f)[^1];

        _mixer.Stop(voice);

        Assert.Equal(crest.X, Listen(0.1f)[0].X, tolerance: 0.01f);
        // The fade falls in the tenth of a second heard by the line above; the next one must be
        // silent.
        Assert.Equal(Vector2.Zero, Loudest(Listen(0.1f)));
    }

    [Fact]
    public void A_placed_sound_comes_from_its_side_and_fades_with_distance()
    {
        using var host = new HeadlessHost();
        host.Platform.Mixer = _mixer;
        host.Restart();
        host.Add(new Node { new Camera() });
        var emitter = new SoundEmitter { Clip = Hum(), Loop = true, Volume = 0.5f, SpatialBlend = 1f, MaxDistance = 100f };
        var node = host.Add(new Node { emitter });
        emitter.Play();

        var (right, farLeft, outOfReach) = (HeardFrom(10f), HeardFrom(-60f), HeardFrom(101f));

        Assert.True(right.Y > right.X * 2f);
        Assert.True(farLeft.X > farLeft.Y * 2f && farLeft.X < right.Y / 2f);
        Assert.True(outOfReach.Length() < 1e-4f);

        Vector2 HeardFrom(float x)
        {
            node.Position = new(x, 0f, 0f);
            host.Step();
            // Thrown away, so that the change from the former place does not count towards the
            // loudest frame.
            Listen(0.1f);
            return Loudest(Listen(0.1f));
        }
    }

    [Fact]
    public void Without_a_mixer_a_sound_lasts_its_time_through_a_pause_and_is_never_synthesised()
    {
        using var host = new HeadlessHost();
        // At double pitch the one-second clip lasts 0.5 seconds, which lies between the checks at
        // 0.45 and 0.55.
        var emitter = new SoundEmitter { Clip = new(1f, _ => { }), Pitch = 2f };
        host.Add(new Node { emitter });
        Time.Scale = 0f;

        emitter.Play();
        host.Run(0.45f);
        Assert.True(emitter.IsPlaying);
        host.Run(0.1f);

        Assert.False(emitter.IsPlaying);
        Assert.False(emitter.Clip.IsReady);
    }

    private static SoundClip Hum()
    {
        var clip = new SoundClip(1f, track => track.Add(Signal.Tone(Waveform.Sine, 1f, 100f)), isLoop: true);
        Assert.False(clip.Frames.IsEmpty);
        return clip;
    }

    private static Vector2 Loudest(Vector2[] frames) => frames.Select(Vector2.Abs).Aggregate(Vector2.Max);

    private Vector2[] Listen(float seconds)
    {
        var frames = new Vector2[(int)(seconds * SoundClip.SampleRate)];
        _mixer.Mix(frames);
        return frames;
    }
}
