/*
 * Runs particle effects and trails in a headless world and counts what they would draw. Playing
 * adds an effect's node to the host and starts it, the host moves time on, and Drawn collects a
 * new frame into the shared draw list. Tests can then read that list for positions as well as
 * counts.
 */
using Veltrane.Engine.Cameras;
using Veltrane.Engine.Effects;
using Veltrane.Engine.Platform;
using Veltrane.Engine.Rendering.Drawing;
using Veltrane.Scripts.Content.Effects;

namespace Veltrane.Tests.Engine.Effects;

public sealed class EffectTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly DrawList _frame = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 30)]
    [InlineData(0, 15)]
    public void An_effect_emits_for_its_duration_and_plays_until_its_last_particle_dies(int quality, int expected)
    {
        _host.World.Graphics.QualityLevel = quality;
        var effect = Playing(new("Puffs", new ParticleLayer { Burst = 10, Rate = 20, Life = 2 }) { Duration = 1 });

        _host.Run(1.5f);
        // A burst of 10 plus 20 a second for 1 second makes 30, and quality 0 halves it. At 1.5
        // seconds emission is over but nothing has reached its life of 2.
        Assert.InRange(Drawn(), expected - 1, expected);
        Assert.True(effect is { IsPlaying: true, IsEmitting: false });

        // Now at 3.1 seconds, past the death at about 3 of particles born at the end of emission.
        _host.Run(1.6f);
        Assert.Equal(0, Drawn());
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void Stopping_lets_particles_run_out_and_clearing_takes_all_but_those_that_linger()
    {
        var scorch = new ParticleLayer { Burst = 1, Lingers = true };
        var effect = Playing(new("Fire", new ParticleLayer { Burst = 5 }, scorch) { Loops = true });

        effect.Stop();
        Assert.Equal((6, true), (Drawn(), effect.IsPlaying));

        effect.Clear();
        // The scorch mark is still drawn although the effect no longer counts as playing.
        Assert.Equal((1, false), (Drawn(), effect.IsPlaying));
    }

    [Fact]
    public void Smoke_outlasts_its_destroyed_source_but_what_follows_the_source_goes_with_it()
    {
        var effect = Playing(new("Smoke", new ParticleLayer { Burst = 2 }, new ParticleLayer { Burst = 5, FollowsNode = true }));

        effect.Node.DestroyNow();

        Assert.Equal(2, Drawn());
    }

    [Fact]
    public void A_warm_up_leaves_nothing_behind()
    {
        var effect = Explosions.Huge();
        _host.Add(effect.Node);

        effect.Simulate(0.05f);
        Assert.NotEqual(0, Drawn());
        effect.Stop(clear: true);
        // The extra time would reveal particles that appear only after the clear.
        _host.Run(0.5f);

        Assert.Equal(0, Drawn());
    }

    [Fact]
    public void Effects_neither_allocate_nor_use_the_games_random_numbers()
    {
        var blast = Playing(Explosions.Large());
        Playing(Burning.Fire());
        // A first round lets buffers grow and code get compiled, so that the measured round shows
        // only what each replay costs.
        Burn();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Burn();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The world's generator must still give the first value of seed 1, which it would not if
        // an effect had drawn from it.
        Assert.Equal(new RandomSource(1).Value(), _host.World.Random.Value());

        void Burn()
        {
            blast.Play();
            _host.Run(1);
        }
    }

    [Fact]
    public void A_trail_reaches_back_its_seconds_and_forgets_its_way_when_cleared()
    {
        var node = _host.Add(new Node());
        var trail = node.Add(new Trail { Seconds = 0.25f });
        for (var step = 0; step < 30; step++)
        {
            node.Position += Vector3.Right;
            _host.Step();
        }

        // Called to fill the frame that the next line reads; the count is not needed.
        Drawn();
        // After 30 steps the node is at 30, and 0.25 seconds is 15 steps of one unit, so the tail
        // ends at 15.
        Assert.Equal(15, _frame.SortQuads().ToArray().Min(quad => quad.End.X), 0.01f);

        trail.Clear();
        Assert.Equal(0, Drawn());
    }

    private ParticleSystem Playing(ParticleSystem effect)
    {
        _host.Add(effect.Node);
        effect.Play();
        return effect;
    }

    private int Drawn()
    {
        _frame.Begin(new Viewpoint(new(0, 0, -100), Quaternion.Identity, 60, 1), sun: null, 720);
        _host.World.Graphics.Collect(_frame, layers: ~0);
        // Quads and marks are kept in separate lists, so both are needed for a full count.
        return _frame.SortQuads().Length + _frame.Marks.Length;
    }
}
