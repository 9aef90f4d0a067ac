using Veltrane.Engine.Messaging;
using Veltrane.Engine.Physics;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.App.UseCases.Cards.Thrown;

/// <summary>Throws a barrel that lays a cluster of mines, grown outwards from where it lands.</summary>
public sealed class MineCardUseCase(CardSetup setup, IPublisher<UnitCreateDTO> unitCreate) : AThrownCardUseCase(setup)
{
    private const float GroundRaycastHeight = 100f;
    private const float GroundRaycastDistance = 300f;
    private const float MineGroundOffset = 0.5f;
    private const float MinSpacingShare = 0.9f;
    private const int PlacementAttempts = 100;

    /// <summary>What mines can lie on. The box round the airspace is left out: a mine laid on it would hang in the sky.</summary>
    private static readonly LayerMask GroundLayers = LayerMask.Of(Layers.Ground, Layers.Default);

    protected override Vector3 GetRaycastPosition(Ray sight) =>
        Cast(sight, AimRange) ?? GroundUnder(sight.PointAt(MissDistance)) ?? sight.PointAt(MissDistance);

    protected override void Deliver(Vector3 position, IUnitConfig config)
    {
        var center = GroundUnder(position) ?? position;
        var count = GetSpawnCount(config);
        var scatter = GetStatValue(StatType.MineScatterRadius, config.MineScatterRadius);
        var spacing = GetStatValue(StatType.DistanceBetweenMines, config.DistanceBetweenMines);

        List<Vector3> spots = [center];
        while (spots.Count < count && FindSpot(spots, scatter, spacing) is { } spot)
            spots.Add(spot);
        foreach (var spot in spots)
            unitCreate.Publish(Ally(UnitsType.Mine, spot + Vector3.Up * MineGroundOffset));
    }

    /// <summary>Ground next to one of the spots, clear of all of them and within the scatter of the first.</summary>
    private static Vector3? FindSpot(List<Vector3> spots, float scatter, float spacing)
    {
        for (var attempt = 0; attempt < PlacementAttempts; attempt++)
        {
            var candidate = World.Random.Pick(spots) + (World.Random.OnUnitCircle() * spacing).OnGround();
            if (GroundUnder(candidate) is { } ground
                && Vector3.Distance(ground, spots[0]) <= scatter
                && spots.TrueForAll(spot => Vector2.Distance(spot.XZ, ground.XZ) >= MinSpacingShare * spacing))
                return ground;
        }

        return null;
    }

    private static Vector3? GroundUnder(Vector3 position) =>
        Cast(new(position + Vector3.Up * GroundRaycastHeight, Vector3.Down), GroundRaycastDistance);

    private static Vector3? Cast(Ray ray, float range) =>
        World.Physics.Raycast(ray, range, out var hit, GroundLayers, ignoreTriggers: true) ? hit.Point : null;
}
