/*
 * Checks the order, timing and error handling of PopupQueueService by letting a headless host run
 * simulated time and noting when each callback is called.
 */
using Veltrane.Engine.Platform;
using Veltrane.Scripts.App.Service.Menu;

namespace Veltrane.Tests.Game.App.Service.Menu;

public sealed class PopupQueueServiceTests
{
    [Fact]
    public void Popups_open_half_a_second_apart_by_priority_then_arrival()
    {
        using var host = new HeadlessHost();
        using var queue = new PopupQueueService();
        List<(char, float)> opened = [];
        // Rounding to a tenth of a second hides the small offsets that come from frame steps.
        void Enqueue(char name, int priority) => queue.Enqueue(() => opened.Add((name, MathF.Round(Time.Now, 1))), priority);

        Enqueue('a', 5);
        Enqueue('b', 9);
        Enqueue('c', 9);
        host.Run(1.7f);
        Enqueue('d', 6);
        host.Run(8.3f);
        Enqueue('e', 0);
        host.Run(2f);

        // The first popup waits one second and the next ones half a second each. d arrives at 1.7
        // and still passes a, because 6 outranks 5; e arrives at 10 in an idle queue, so it waits
        // a full second again.
        Assert.Equal([('b', 1f), ('c', 1.5f), ('d', 2f), ('a', 2.5f), ('e', 11f)], opened);
    }

    [Fact]
    public void A_popup_that_throws_is_reported_and_only_disposal_stops_the_queue()
    {
        using var host = new HeadlessHost();
        var queue = new PopupQueueService();
        var opened = 0;
        queue.Enqueue(() => throw new InvalidOperationException("broken"), 2);
        queue.Enqueue(() => opened++, 1);
        queue.Enqueue(() => opened++, 0);

        // The throwing popup is due at 1 and the next at 1.5, so stopping at 1.7 leaves the third,
        // due at 2, for Dispose to cancel.
        host.Run(1.7f);
        queue.Dispose();
        host.Run(2f);

        Assert.Equal("broken", Assert.Single(host.TakeErrors()).Exception?.Message);
        Assert.Equal(1, opened);
    }
}
