/*
 * Samples the aim point, the rocket count and the scatter inside the call, then starts a task that
 * publishes the rockets with random pauses between them. The task runs on beside the recharge that
 * the base class starts, and disposing the card cancels what is left of the salvo.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Engine.Physics;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.App.UseCases.Cards;

/// <summary>Drops a salvo of rockets, one after another, around the point under the crosshair.</summary>
public sealed class ClusterRocketCardUseCase(CardSetup setup, IPublisher<UnitCreateDTO> unitCreate) : ACardUseCase(setup)
{
    private const float AimRange = 1000f;
    private const float MissDistance = 50f;
    private const float HeightAboveCamera = 15f;

    private static readonly LayerMask AimLayers = LayerMask.Of(Layers.Ground, Layers.Unit);

    public override void OnUse(IUnitConfig cardConfig)
    {
        base.OnUse(cardConfig);
        var scatter = GetStatValue(StatType.AttackDistance, cardConfig.AttackDistance);
        SpawnProjectilesAsync(GetRaycastTarget(), GetSpawnCount(cardConfig), scatter, Cts.Token).Forget();
    }

    private Vector3 GetRaycastTarget()
    {
        var sight = new Ray(Viewer.Position, Viewer.Forward);
        return World.Physics.Raycast(sight, AimRange, out var hit, AimLayers) ? hit.Point : sight.PointAt(MissDistance);
    }

    private async Task SpawnProjectilesAsync(Vector3 groundTarget, int count, float scatter, CancellationToken ct)
    {
        // Read before the first wait, so the whole salvo starts at one height even if the camera
        // moves meanwhile.
        var height = Viewer.Position.Y + HeightAboveCamera;
        await Wait.Seconds(World.Random.Range(700, 2000) / 1000f, ct);
        for (var i = 0; i < count; i++)
        {
            // The rocket starts straight above its own ground point, so the scatter shifts both
            // ends of the fall alike.
            var ground = groundTarget + (World.Random.InsideUnitCircle() * scatter).OnGround();
            unitCreate.Publish(new(UnitsType.ClusterRocket, ground with { Y = height }, ground, IsRedTeam: false));
            await Wait.Seconds(World.Random.Range(100, 400) / 1000f, ct);
        }
    }
}
