/*
 * Keeps a battle at a constant size as a steady load. The constructor opens the field and
 * subscribes the counters; each Step then tops up both teams, publishes a player's round when one
 * is due and advances the game. Units and rounds are requested through published messages, and
 * Shots and Deaths are counted from messages too.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Bullets;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Presentation.View.Player;
using Veltrane.Scripts.Utils;
using static Veltrane.Scripts.Contracts.UnitsType;

namespace Veltrane.Playtest.Bench;

/// <summary>A battle that never ends: the fallen of both sides are replaced, and the player's gun fires without pause.</summary>
internal sealed class StandingBattle
{
    private const int StepsBetweenRounds = 8;
    private const int UnitsPerAlly = 4;

    /// <summary>
    /// Repeats act as weights: Soldier fills 5 of the 15 places, Tank one.
    /// </summary>
    private static readonly UnitsType[] Enemies =
    [
        Soldier, Soldier, Soldier, Soldier, Soldier, RPGSoldier, RPGSoldier,
        Jeep, Jeep, BTR, MiniTank, Tank, FuelKamikadze, MLRS, EnemyHelicopter,
    ];

    private static readonly UnitsType[] Allies = [Soldier, Soldier, Soldier, Soldier, RPGSoldier, RPGSoldier, Jeep, BTR, Tank];

    private readonly TestGame _game;
    private readonly UnitsTeamsPool _teams;
    private readonly IPublisher<UnitCreateDTO> _create;
    private readonly IPublisher<CreatePlayerBulletDTO> _fire;
    private readonly CreatePlayerBulletDTO _round;
    private readonly Node _gun;
    private readonly int _units;

    public StandingBattle(TestGame game, int units)
    {
        (_game, _units, _teams) = (game, units, game.Teams);
        (_create, _fire) = (game.Get<IPublisher<UnitCreateDTO>>(), game.Get<IPublisher<CreatePlayerBulletDTO>>());
        _round = new() { WeaponConfig = game.Get<IWeaponDatabase>().GetConfig(WeaponType.Default)!, TargetIsRed = true };
        _gun = game.Get<CameraView>().BaseCamera.Node;
        game.OpenField(defenceHealth: int.MaxValue);
        // Subscribed after the field is opened, so messages published during the opening are not
        // counted.
        game.Get<ISubscriber<CreateUnitBulletDTO>>().Subscribe(_ => Shots++);
        game.Get<ISubscriber<UnitIndicatorRemoveDTO>>().Subscribe(_ => Deaths++);
    }

    /// <summary>Fired by units.</summary>
    public int Shots { get; private set; }

    public int Deaths { get; private set; }

    private RandomSource Random => _game.World.Random;

    public void Step()
    {
        // A quarter are allies, but at least one: 40 units give 10 allies and 30 enemies, 3 give 1
        // and 2.
        var allies = Math.Max(1, _units / UnitsPerAlly);
        Reinforce(_teams.GetGreenTeam(), allies, isRed: false);
        Reinforce(_teams.GetRedTeam(), _units - allies, isRed: true);
        if (Time.StepCount % StepsBetweenRounds == 0)
        {
            var target = Random.Pick(_teams.GetRedTeam()).Position;
            _fire.Publish(_round with { StartPosition = _gun.Position + Vector3.Down, TargetPosition = target });
        }

        _game.Step();
    }

    private void Reinforce(IReadOnlyList<IUnitMoveUseCase> team, int strength, bool isRed)
    {
        // The shortfall is read once, so a team that grows during the loop does not shorten it. A
        // team at or above strength gets nobody.
        for (var missing = strength - team.Count; missing > 0; missing--)
        {
            var spot = (Random.OnUnitCircle() * (isRed ? Random.Range(50f, 90f) : Random.Range(8f, 30f))).OnGround();
            // Moves the spot to the nearest walkable point at whatever distance, so a unit can end
            // up outside the ring drawn above.
            _game.World.Navigation.TryGetNearestPoint(spot, float.MaxValue, out spot);
            _create.Publish(new(Random.Pick(isRed ? Enemies : Allies), spot, Vector3.Zero, isRed));
        }
    }
}
