/*
 * Checks how the scheduler shares work out over steps, how its groups behave in a pause, and how
 * it copes with callbacks that change the list or fail. Each test starts a headless host and its
 * own scheduler, registers callbacks that record what they saw, and lets the host run at 60 steps
 * a second.
 */
using Veltrane.Engine.Platform;
using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.Infrastructure.Database.Config.Performance;
using Veltrane.Scripts.Utils;

namespace Veltrane.Tests.Game.App.Service.Gameplay;

public class GameplaySchedulerTests
{
    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 5)]
    [InlineData(13, 6)]
    [InlineData(14, 7)]
    [InlineData(40, 8)]
    public void A_crowd_is_moved_in_turns_and_each_mover_is_told_the_time_since_its_last(int movers, int stepsBetweenMoves)
    {
        using var host = new HeadlessHost();
        var scheduler = NewScheduler();
        var deltas = new float[movers];
        // The loop variable is new in each round, so every callback writes to its own place in
        // deltas.
        foreach (var index in Enumerable.Range(0, movers))
            scheduler.Register(GameplayTickGroup.Movement, delta => deltas[index] = delta);

        // The longest wait is 8 steps, so 20 steps give each mover at least two turns and the last
        // delta spans a full wait.
        host.Step(20);

        // With 3 to 5 movers one moves per step on average; 40 movers in 8 steps means five.
        Assert.All(deltas, delta => Assert.Equal(stepsBetweenMoves / 60f, delta, 1e-5f));
    }

    [Fact]
    public void A_slow_group_keeps_to_its_interval_and_stands_still_in_a_pause_while_the_frame_group_goes_on()
    {
        using var host = new HeadlessHost();
        var scheduler = NewScheduler();
        var (slow, frame) = (0, 0);
        scheduler.Register(GameplayTickGroup.Slow, () => slow++);
        scheduler.Register(GameplayTickGroup.Frame, () => frame++);

        host.Run(5f);
        Time.Scale = 0f;
        host.Run(5f);

        // Five seconds are 300 frames and 10 slow runs, one each half second. The paused five add
        // 300 frames and no slow run.
        Assert.Equal((10, 600), (slow, frame));
    }

    [Fact]
    public void Callbacks_may_register_dispose_and_throw_in_the_middle_of_a_run()
    {
        using var host = new HeadlessHost();
        var scheduler = NewScheduler();
        var journal = new List<string>();
        var handles = new List<IDisposable>();
        // The list is read when the callback runs, so it already contains the second handle: the
        // callback disposes itself and one still waiting in the same step.
        handles.Add(scheduler.Register(GameplayTickGroup.Frame, () =>
        {
            handles.ForEach(handle => handle.Dispose());
            scheduler.Register(GameplayTickGroup.Frame, () => journal.Add("newcomer"), "newcomer");
            throw new InvalidOperationException("on purpose");
        }));
        handles.Add(scheduler.Register(GameplayTickGroup.Frame, () => journal.Add("disposed")));

        host.Step(2);

        // Two entries from two steps show that the newcomer ran in the very step it was registered
        // in. Had the first callback survived its disposal, it would have added another newcomer.
        Assert.Equal(["newcomer", "newcomer"], journal);
        Assert.Equal(["newcomer"], scheduler.GetTags(GameplayTickGroup.Frame));
        // The exception reached the host's error list once and didn't stop the run.
        Assert.Single(host.TakeErrors());
    }

    private static GameplayScheduler NewScheduler() => new(new CustomUpdate(0), new PerformanceTickConfig());
}
