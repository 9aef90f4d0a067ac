/*
 * Checks where infantry cover places its soldiers and how the service hands those places out.
 * Reservations come from TryReserveClosestCover, which gives null when no usable place is free,
 * and go back through Release.
 */
using Veltrane.Engine.Physics;
using Veltrane.Scripts.Presentation.View.Units.Cover;

namespace Veltrane.Tests.Game.Presentation.View.Units;

public sealed class CoverTests
{
    /// <summary>
    /// In a row centred on the box, three places start at -1.4, so they stand 1.4 apart; two places
    /// on a box 6 wide start at -1.5, so they stand 3 apart. A capacity of 0 still answers with the
    /// middle.
    /// </summary>
    [Theory]
    [InlineData(0, 2f, 0f)]
    [InlineData(3, 2f, -1.4f)]
    [InlineData(2, 6f, -1.5f)]
    public void Places_form_a_row_behind_the_box(int capacity, float width, float firstX)
    {
        using var yard = new Yard();
        var cover = new FriendlyInfantryCoverNode { Capacity = capacity };
        yard.Add(new Node { cover, BoxCollider.Standing(width, 1f, 2f) });

        Assert.Equal(0f, Vector3.Distance(new(firstX, 0f, -2.2f), cover.GetSlotPosition(0)), tolerance: 0.01f);
    }

    [Fact]
    public void Soldiers_fill_the_nearest_cover_first_and_free_a_place_only_once()
    {
        using var yard = new Yard();
        // The farther cover is added first, so picking by order of creation would fail.
        foreach (var x in (float[])[20f, 5f])
            yard.Add(new Node { LocalPosition = new(x, 0f, 0f) }).Add(new FriendlyInfantryCoverNode { Capacity = 1 });

        var service = new FriendlyInfantryCoverService(yard.World);
        var (first, second) = (Reserve()!, Reserve()!);
        Assert.Equal((5f, 20f), (first.Position.X, second.Position.X));
        Assert.Null(Reserve());

        first.Release();
        Assert.False(first.IsValid);
        Assert.NotNull(Reserve());

        // The freed place now belongs to the third reservation; a second Release of the old one
        // must not give it away.
        first.Release();
        Assert.Null(Reserve());

        FriendlyInfantryCoverReservation? Reserve() => service.TryReserveClosestCover(Vector3.Zero);
    }

    [Fact]
    public void Soldiers_pass_over_cover_that_is_switched_off_or_gone_and_find_cover_that_came_later()
    {
        using var yard = new Yard();
        var near = yard.Add(new Node { LocalPosition = new(5f, 0f, 0f) });
        near.Add(new FriendlyInfantryCoverNode { Capacity = 2 });
        var service = new FriendlyInfantryCoverService(yard.World);

        near.Active = false;
        Assert.Null(service.TryReserveClosestCover(Vector3.Zero));

        yard.Add(new Node { LocalPosition = new(20f, 0f, 0f) }).Add(new FriendlyInfantryCoverNode { Capacity = 2 });
        near.Active = true;
        // With two places the slots lie beside the node's centre; a tolerance of 2 allows for that
        // and still tells 5 from 20.
        Assert.Equal(5f, service.TryReserveClosestCover(Vector3.Zero)!.Position.X, tolerance: 2f);

        near.DestroyNow();
        Assert.Equal(20f, service.TryReserveClosestCover(Vector3.Zero)!.Position.X, tolerance: 2f);
    }
}
