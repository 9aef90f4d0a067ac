/*
 * Picks the targets once, at the moment of use, and then launches one drone per target from a task
 * that disposing the card cancels.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.App.UseCases.Cards;

/// <summary>Launches drones from the defended unit's spot, one for each enemy at most, nearest enemy first.</summary>
public sealed class DroneSwarmCardUseCase(CardSetup setup, IPublisher<UnitCreateDTO> unitCreate, UnitsTeamsPool teams)
    : ACardUseCase(setup)
{
    private const float LaunchInterval = 0.9f;

    public override void OnUse(IUnitConfig cardConfig)
    {
        base.OnUse(cardConfig);
        // Distances are measured from TargetPosition, which base.OnUse has just drawn anew, so
        // that call has to come first.
        var targets = teams.GetRedTeam()
            .Select(enemy => enemy.View)
            .Where(view => view.IsAlive)
            .OrderBy(view => Vector3.DistanceSquared(view.Position, TargetPosition))
            .Take(GetSpawnCount(cardConfig));
        // The spread runs the query here, which fixes the list before the first launch. Three
        // targets give launches at 0, 0.9 and 1.8 seconds.
        SpawnDrones([.. targets], Cts.Token).Forget();
    }

    private async Task SpawnDrones(IUnitView[] targets, CancellationToken ct)
    {
        foreach (var target in targets)
        {
            unitCreate.Publish(Ally(UnitsType.Drone, DefenseTransform.Position) with { SpecificTarget = target });
            await Wait.Seconds(LaunchInterval, ct);
        }
    }
}
