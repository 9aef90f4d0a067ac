/*
 * Runs two RisingArrows on one canvas and checks that the first one's end does not freeze the glow
 * of the second.
 */
using Veltrane.Engine.Platform;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Presentation.View.Menu.Arsenal;

namespace Veltrane.Tests.Game.Presentation.Menu;

public sealed class RisingArrowsTests
{
    [Fact]
    public void Arrows_that_land_leave_the_glow_of_arrows_still_flying_elsewhere()
    {
        using var host = new HeadlessHost();
        var (first, second) = (new RisingArrows(), new RisingArrows());
        host.Add(new Canvas(0) { first, second });
        // One flight against five, started earlier, lets the first finish while the second is
        // still flying.
        first.Play(flights: 1);
        host.Run(0.2f);
        second.Play(flights: 5);
        host.Run(0.6f);

        var glow = new List<float>();
        // Samples the alpha over twenty steps; a glow that is still pulsing varies by more than
        // 0.1, a stopped one holds its value.
        for (var step = 0; step < 20; step++)
        {
            host.Step();
            glow.Add(second.Alpha);
        }

        Assert.True(glow.Max() - glow.Min() > 0.1f, $"the second glow held at {glow.Min():0.00}-{glow.Max():0.00}");
    }
}
