/*
 * Checks on a bare host that an offer tile's countdown ends when the tile is switched off and does
 * not resume when it is switched on again.
 */
using Veltrane.Engine.Platform;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Presentation.View.Menu.Shop.Tiles;

namespace Veltrane.Tests.Game.Presentation.Shop;

public sealed class OfferTileTests
{
    [Fact]
    public void A_switched_off_tile_stops_its_countdown_for_good()
    {
        using var host = new HeadlessHost();
        var tile = new OfferItemView(new OfferProductConfig { ProductId = "offer", TimerMinutes = 2f }, "0", (_, _) => { });
        host.Add(new Canvas(0) { tile });
        var timer = (Label)host.World.Ui.Find("offer/Timer")!;
        host.Run(1.5f);
        // Of 2 minutes 1.5 seconds are gone, and the text shows whole minutes only, so it reads 1.
        Assert.Equal("Finish in 0h 1min", timer.Text);
        // Taken while the countdown is waiting, so one wait fewer later means that the countdown
        // is gone.
        var waits = host.World.PendingWaitCount;

        tile.Node.Active = false;
        host.Step();
        Assert.Equal(waits - 1, host.World.PendingWaitCount);
        // 130 seconds are longer than the whole offer, so a running countdown would have changed
        // the text.
        host.Run(130f);
        Assert.Equal("Finish in 0h 1min", timer.Text);

        tile.Node.Active = true;
        host.Run(130f);
        Assert.Equal((waits - 1, "Finish in 0h 1min"), (host.World.PendingWaitCount, timer.Text));
    }
}
