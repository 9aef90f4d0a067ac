namespace Veltrane.Scripts.Presentation.View.Units.Cover;

/// <summary>Finds cover for allied soldiers.</summary>
public sealed class FriendlyInfantryCoverService(World world)
{
    /// <summary>Takes the nearest free place of the nearest cover that has one; null when none has.</summary>
    public FriendlyInfantryCoverReservation? TryReserveClosestCover(Vector3 spawnPosition)
    {
        var scene = world.Scenes.Current.Root;
        var nearestFirst = FriendlyInfantryCoverRoster.Of(world)
            .Where(cover => cover.Node.IsWithin(scene))
            .OrderBy(cover => Vector3.DistanceSquared(cover.Position, spawnPosition));

        foreach (var cover in nearestFirst)
        {
            var slot = cover.GetClosestAvailableSlotIndex(spawnPosition);
            if (cover.TryReserveSlot(slot))
                return new(cover, slot);
        }

        return null;
    }
}
