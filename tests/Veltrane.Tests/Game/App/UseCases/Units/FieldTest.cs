using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Content.Scenery;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.DTO.Bullets;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Tests.Game.App.UseCases.Units;

/// <summary>The first location with its defended unit. Shots are recorded but launch nothing, so only the test kills.</summary>
public abstract class FieldTest : IDisposable
{
    protected FieldTest()
    {
        Defended = Game.OpenField();
        Game.Get<BulletMessageBus>().Dispose();
        Shots = Game.Record<CreateUnitBulletDTO>();
        Deaths = Game.Record<UnitDeathDTO>();
        DefenceHealth = Game.Record<DefenceUnitHPChangedDTO>();
    }

    protected TestGame Game { get; } = TestGame.Start();

    protected IUnitMoveUseCase Defended { get; }

    protected List<CreateUnitBulletDTO> Shots { get; }

    protected List<UnitDeathDTO> Deaths { get; }

    protected List<DefenceUnitHPChangedDTO> DefenceHealth { get; }

    /// <summary>Far out on the first road, beyond any unit's range.</summary>
    protected static Vector3 Gate => MapCatalog.Get("DustGate").SpawnPoint("north", 85f);

    public void Dispose() => Game.Dispose();

    protected static UnitConfig Enemy(UnitsType kind) =>
        GameContent.Shipped.Units.ConfigsTeamRed.Single(unit => unit.Type == kind);

    protected static UnitConfig Ally(UnitsType kind) =>
        GameContent.Shipped.Units.ConfigsTeamGreen.Single(unit => unit.Type == kind);

    protected static void Hit(IUnitMoveUseCase unit, int damage) => unit.View.Damage(damage, unit.View.IsEnemyUnit, false);

    protected static void Kill(IUnitMoveUseCase unit)
    {
        Hit(unit, 100_000);
        unit.View.Dead(unit.CenterPosition, 400f, Vector3.Forward);
    }

    /// <summary>Ground that units can stand on, about so far from the defended unit towards the gate.</summary>
    protected Vector3 Road(float metres)
    {
        Assert.True(Game.World.Navigation.TryGetNearestPoint(Gate.Normalized * metres, 20f, out var point));
        return point;
    }

    protected int ShotsOf(UnitConfig shooter) => Shots.Count(shot => shot.UnitConfig == shooter);
}
