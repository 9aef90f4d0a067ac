/*
 * Takes a repair drone through three states: it approaches the centre of the airspace, patrols
 * there while healing the defended unit, and leaves by the exit once RetreatDelay has passed.
 * Logic, movement and laser each run on their own tick. Think sets the wanted pose and Drift flies
 * towards it, so between two logic ticks the drone keeps drifting to the last pose that was set.
 */
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.Units;
using Veltrane.Scripts.Presentation.Presenter.Units;
using Veltrane.Scripts.Presentation.View.Units.Air;

namespace Veltrane.Scripts.App.UseCases.Units.Air;

/// <summary>The repair drone: circles the defended unit and mends it, bit by bit, by its damage in all.</summary>
public sealed class RepairDroneMoveUseCase(
    RepairDroneUnitView view,
    UnitModel model,
    UnitPresenter presenter,
    Battlefield battlefield,
    IUnitView? defenseView,
    Airspace airspace)
    : RotorcraftBehaviour(model, presenter, battlefield, airspace, FlightHeight)
{
    private const float FlightHeight = 15f;
    private const float SmoothTime = 2f;
    private const float RotSmoothMul = 2f;
    private const float PatrolSpeedShare = 0.4f;

    private DroneState _state;
    private float _activeTimer;
    private Countdown _nextHeal;
    private SubTick _logicTick;
    private SubTick _movementTick;
    private SubTick _laserTick;

    private enum DroneState
    {
        /// <summary>
        /// Comes first, so the zeroed _state of a new drone starts here.
        /// </summary>
        Approach,
        HealPatrol,
        Retreat,
    }

    /// <summary>
    /// Splits Damage over the heals that fit into RetreatDelay. With a delay of 10, an interval of
    /// 2 and a damage of 52 there are 5 steps of 10, and the integer division drops the rest. Both
    /// lower bounds are 1, so a short delay cannot divide by zero and a small damage still heals.
    /// </summary>
    private int HealPerStep
    {
        get
        {
            var steps = Math.Max(1, Scalar.CeilToInt(Model.RetreatDelay / Ticks.RepairDroneHealInterval));
            return Math.Max(1, Scalar.RoundToInt(Model.Damage) / steps);
        }
    }

    protected override void OnUpdate(float delta)
    {
        if (!View.IsLiving())
            return;

        if (_logicTick.IsDue(delta, Ticks.RepairDroneLogicTickInterval, out var elapsed))
            Think(elapsed);

        // Read after Think, so a change of state sets speed and laser in this same update.
        var isHealing = _state == DroneState.HealPatrol;
        if (_movementTick.IsDue(delta, Ticks.RepairDroneMovementTickInterval, out elapsed))
            Drift(SmoothTime, isHealing ? Model.Speed * PatrolSpeedShare : Model.Speed, turn: elapsed * RotSmoothMul);

        if (!isHealing)
            return;

        if (!defenseView.IsLiving())
            view.HideLaser();
        else if (_laserTick.IsDue(delta, Ticks.RepairDroneLaserUpdateInterval, out _))
            view.ShowLaser(defenseView.CenterPosition);
    }

    protected override void OnEnding() => view.HideLaser();

    private void Think(float elapsed)
    {
        if (_state == DroneState.Approach)
            Approach();
        else if (_state == DroneState.HealPatrol)
            Heal(elapsed);
        else
            Retreat();
    }

    private void Approach()
    {
        HeadFor(Airspace.Center(FlightHeight));
        if (Airspace.GroundDistanceToCenter(Position) >= Model.ShootDistance)
            return;

        _state = DroneState.HealPatrol;
        PickPatrolPoint();
    }

    private void Heal(float elapsed)
    {
        _activeTimer += elapsed;
        // Checked before the heal, so the tick that reaches the limit mends nothing. The laser is
        // hidden here because OnUpdate leaves it alone outside HealPatrol.
        if (_activeTimer >= Model.RetreatDelay)
        {
            _state = DroneState.Retreat;
            view.HideLaser();
            return;
        }

        Patrol(elapsed);
        if (_nextHeal.RunsOut(elapsed, Ticks.RepairDroneHealInterval) && defenseView.IsLiving())
            defenseView.RequestHeal(HealPerStep);
    }
}
