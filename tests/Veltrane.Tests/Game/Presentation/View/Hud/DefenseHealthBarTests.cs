/*
 * Drives the defence health bar through a burst of hits, frame by frame, to check its flash and
 * pulse.
 */
using Veltrane.Engine.Platform;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Presentation.View.Hud;

namespace Veltrane.Tests.Game.Presentation.View.Hud;

public sealed class DefenseHealthBarTests
{
    [Fact]
    public void A_burst_of_hits_flashes_red_and_pulses_three_times_at_most()
    {
        using var host = new HeadlessHost();
        var view = new DefenseHealthBarView();
        host.Add(new Canvas(0) { view });
        // All five hits land before the first step, so they overlap fully.
        for (var hit = 0; hit < 5; hit++)
            view.PlayHitAnimation();

        var (pulses, wasLarge, reddest) = (0, false, 0f);
        for (var step = 0; step < 120; step++)
        {
            host.Step();
            var isLarge = view.HealthBar.LocalScale.X > 1.1f;
            // Counts a pulse only on the step where the scale first exceeds 1.1, so a pulse
            // lasting many steps counts once.
            pulses += isLarge && !wasLarge ? 1 : 0;
            (wasLarge, reddest) = (isLarge, MathF.Max(reddest, view.HealthBar.Color.R));
        }

        Assert.Equal(3, pulses);
        Assert.True(reddest > 0.9f);
        Assert.Equal((Theme.Ally, Vector3.One), (view.HealthBar.Color, view.HealthBar.LocalScale));
    }
}
