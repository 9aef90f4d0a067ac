/*
 * Feeds the pacer invented times instead of a real clock, so that late wakes and stalls can be
 * repeated exactly.
 */
using Veltrane.Desktop.Windowing;

namespace Veltrane.Tests.Desktop;

public sealed class FramePacerTests
{
    private readonly FramePacer _pacer = new();

    [Theory]
    [InlineData(60, 1)]
    [InlineData(30, 2)]
    [InlineData(240, 1)]
    public void Every_frame_has_the_same_steps_however_unevenly_the_sleep_ends(int frameRate, int steps)
    {
        var random = new RandomSource(1);
        var now = TimeSpan.Zero;
        for (var frame = 0; frame < 1000; frame++)
        {
            now += _pacer.TimeToNextFrame(now, frameRate) + TimeSpan.FromMilliseconds(random.Range(0, 4));
            Assert.Equal(steps, _pacer.TakeSteps(now));
        }

        // At 30 frames a second, 1000 frames of 2 steps must take 2000 / 60, about 33.33 seconds,
        // so late wakes may not add up.
        Assert.Equal(1000d * steps / 60d, now.TotalSeconds, tolerance: 0.01);
    }

    [Fact]
    public void A_stall_is_made_up_by_five_steps_and_the_rest_forgotten()
    {
        Assert.Equal(5, _pacer.TakeSteps(TimeSpan.FromSeconds(10)));
        // Only 0.02 seconds have passed since the stall, enough for one step of 1/60.
        Assert.Equal(1, _pacer.TakeSteps(TimeSpan.FromSeconds(10.02)));
    }
}
