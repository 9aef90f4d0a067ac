/*
 * Checks when awaited waits end, and what pauses, cancellation, scene changes and exceptions do to
 * them. NoteAsync awaits a wait and writes the outcome to a journal, so the order of entries shows
 * the order of events. Time only moves when the headless host is stepped or run, which makes the
 * step counts exact.
 */
using Veltrane.Engine.Platform;
using Veltrane.Tests.Engine.Scenes;

namespace Veltrane.Tests.Engine.Timing;

public class WaitTests
{
    private readonly List<string> _journal = [];

    [Theory]
    [InlineData(0f, 1f, 1)]
    [InlineData(0f, 0f, 1)]
    [InlineData(0.1f, 1f, 6)]
    [InlineData(1.8f, 1f, 108)]
    [InlineData(1f, 0.5f, 120)]
    public void A_wait_takes_its_game_time_in_whole_steps(float seconds, float scale, int steps)
    {
        using var host = new HeadlessHost();
        Time.Scale = scale;
        var task = NoteAsync("done", Wait.Seconds(seconds));

        host.RunUntil(() => task.IsCompleted);

        // A second has 60 steps, so 1.8 s takes 108, and 1 s at half speed takes 120. A wait of
        // zero still takes one step.
        Assert.Equal(steps, Time.StepCount);
    }

    [Fact]
    public void A_pause_holds_game_time_but_not_real_time()
    {
        using var host = new HeadlessHost();
        Time.Scale = 0f;
        NoteAsync("game", Wait.Seconds(0.1f)).Forget();
        NoteAsync("real", Wait.RealSeconds(0.1f)).Forget();

        // The host goes on stepping at scale 0, so real time passes the 0.1 s while game time
        // stands still.
        host.Run(1f);

        Assert.Equal(["real"], _journal);
    }

    [Fact]
    public void A_step_runs_updates_then_waits_then_tweens_then_late_updates_and_no_wait_ends_in_its_own_step()
    {
        using var host = new HeadlessHost();
        var probe = new Probe("node", _journal);
        host.Add(new Node { probe });
        probe.Then = callback =>
        {
            if (callback != "first")
                return;

            NoteAsync("end", Wait.EndOfStep()).Forget();
            NoteAsync("until", Wait.Until(() => true)).Forget();
            NoteAsync("zero", Wait.Seconds(0f)).Forget();
            // This step's tween pass already counts as one delta, so the tween falls due in the
            // second step, together with the waits.
            Tween.After(2 * Time.UnscaledDelta, () => _journal.Add("tween"));
        };

        host.Step(2);

        // Skips "node created" and "node enabled". The waits begin during the first step, and even
        // the one for the end of the step and the one whose condition is already true finish only
        // in the second.
        Assert.Equal(
            ["node first", "node update", "node late", "node update", "until", "zero", "tween", "node late", "end"],
            _journal.Skip(2));
    }

    [Fact]
    public void Cancelling_unwinds_nested_operations_at_once_and_quietly()
    {
        using var host = new HeadlessHost();
        using var source = new CancellationTokenSource();
        OuterAsync().Forget();

        source.Cancel();

        // No step has run since the cancellation, so both handlers must have run inside Cancel,
        // the inner one first.
        Assert.Equal(["inner cancelled", "outer finally"], _journal);
        Assert.Equal(0, host.World.PendingWaitCount);

        async Task OuterAsync()
        {
            try
            {
                await NoteAsync("inner", Wait.Seconds(5f, source.Token));
            }
            finally
            {
                _journal.Add("outer finally");
            }
        }
    }

    [Fact]
    public void Unloading_a_scene_ends_its_waits_and_tweens_but_not_those_of_the_whole_run()
    {
        using var host = new HeadlessHost();
        host.World.Scenes.Register("Next", _ => { });
        NoteAsync("scene", Wait.Seconds(1f)).Forget();
        NoteAsync("run", Wait.Seconds(1f).AcrossScenes()).Forget();
        Tween.After(1f, () => _journal.Add("scene tween"));
        Tween.After(1f, () => _journal.Add("run tween")).AcrossScenes();
        var awaited = Tween.Sequence().AppendInterval(1f).WaitAsync(default);

        host.World.Scenes.Load("Next");
        host.Run(2f);

        // The load takes effect within the run and cancels the scene's wait, while its tween ends
        // without a callback. The two marked AcrossScenes fire after their second, the wait first
        // because waits run before tweens.
        Assert.Equal(["scene cancelled", "run", "run tween"], _journal);
        Assert.True(awaited.IsCanceled);
    }

    [Fact]
    public void A_forgotten_operation_reports_its_error_and_so_does_a_throwing_condition()
    {
        using var host = new HeadlessHost();
        NoteAsync("broken", Wait.Until(() => throw new InvalidOperationException("on purpose"))).Forget();
        NoteAsync("sound", Wait.NextStep()).Forget();

        host.Step();

        // NoteAsync catches only cancellations, so the exception from the condition passes through
        // it and Forget hands it to the host. The other wait still ends normally.
        Assert.Contains("on purpose", Assert.Single(host.TakeErrors()).Message);
        Assert.Equal(["sound"], _journal);
    }

    /// <summary>
    /// Rethrows the cancellation after noting it, so that a caller awaiting this unwinds as well.
    /// </summary>
    private async Task NoteAsync(string name, Wait wait)
    {
        try
        {
            await wait;
            _journal.Add(name);
        }
        catch (OperationCanceledException)
        {
            _journal.Add($"{name} cancelled");
            throw;
        }
    }
}
