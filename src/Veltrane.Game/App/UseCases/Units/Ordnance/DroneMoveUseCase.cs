/*
 * Flies a drone by moving its view directly, through take-off, low flight and dive, until a
 * collision event sets it off. Each update first makes sure of a living target, searching at an
 * interval if there is none, and without one the drone stays where it is. The states only go
 * forward, so a drone that loses its target in the dive dives at the next one too. Explode ends in
 * Dispose, which undoes both subscriptions and the scheduler's registration.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.Units;
using Veltrane.Scripts.Presentation.View.Units.Air;

namespace Veltrane.Scripts.App.UseCases.Units.Ordnance;

/// <summary>A swarm drone: takes off, flies low to its target, dives, and explodes on the first enemy it touches.</summary>
public sealed class DroneMoveUseCase : IDisposable
{
    private const float FlightHeight = 5f;
    private const float TakeOffReach = 0.1f;
    private const float DiveDistance = 4f;
    private const float DiveSpeedMultiplier = 1.5f;
    private const float SearchRadius = 500f;

    private readonly DroneUnitView _view;
    private readonly UnitModel _model;
    private readonly Battlefield _field;
    private readonly IPublisher<UnitDeathDTO> _unitDeath;
    /// <summary>
    /// Lies 5 above the start, whereas the flight to the target holds Y at 5 itself: a drone
    /// started at 2 rises to 7 and then sinks to 5.
    /// </summary>
    private readonly Vector3 _takeOffPosition;
    private readonly List<IUnitMoveUseCase> _unitsInDistance = [];
    private readonly IDisposable _tickHandle;
    private IUnitView? _target;
    private DroneState _state;
    private Countdown _nextSearch;

    public DroneMoveUseCase(
        DroneUnitView view, UnitModel model, IUnitView? target, Battlefield field, IPublisher<UnitDeathDTO> unitDeath)
    {
        (_view, _model, _target, _field, _unitDeath) = (view, model, target, field, unitDeath);
        _takeOffPosition = view.Position + Vector3.Up * FlightHeight;
        view.OnRangeCollision += Explode;
        var tag = GameplayScheduler.MovementUnitTickTag(model.UnitConfig);
        _tickHandle = field.Scheduler.Register(GameplayTickGroup.Movement, OnUpdate, tag);
        field.Teams.OnUnitRemoved += OnEnemyUnitRemoved;
    }

    private enum DroneState
    {
        /// <summary>
        /// The zero value, and so the state of a new drone.
        /// </summary>
        TakeOff,
        FlyingToTarget,
        Descending,
    }

    public void Dispose()
    {
        _view.OnRangeCollision -= Explode;
        _field.Teams.OnUnitRemoved -= OnEnemyUnitRemoved;
        _tickHandle.Dispose();
    }

    private void OnUpdate(float delta)
    {
        if (!_view.IsLiving())
            return;

        // The countdown only runs while there is no living target, because the left side is tested
        // first.
        if (!_target.IsLiving() && _nextSearch.RunsOut(delta, _field.Ticks.DroneTargetSearchInterval))
            _target = _field.Teams.GetBestTargetInRange(_view.Position, SearchRadius, lookForRedTeam: true)?.View;

        if (_target.IsLiving())
            Fly(_target, _model.Speed * delta);
    }

    private void Fly(IUnitView target, float distance)
    {
        switch (_state)
        {
            case DroneState.TakeOff:
                MoveTowards(_takeOffPosition, distance);
                if (Vector3.Distance(_view.Position, _takeOffPosition) < TakeOffReach)
                    _state = DroneState.FlyingToTarget;
                break;
            case DroneState.FlyingToTarget:
                MoveTowards(target.Position with { Y = FlightHeight }, distance);
                _view.RotateTowards(target.CenterPosition);
                // Measured on the ground plane: at a flight height of 5 above a target at 0, the
                // full distance could not fall to 4 and the dive would not begin.
                if (Vector2.Distance(_view.Position.XZ, target.Position.XZ) <= DiveDistance)
                    _state = DroneState.Descending;
                break;
            // Has no way out of its own; the drone chases the target's centre at 1.5 times its
            // speed until it touches something.
            case DroneState.Descending:
                MoveTowards(target.CenterPosition, distance * DiveSpeedMultiplier);
                _view.RotateTowards(target.CenterPosition);
                break;
        }
    }

    private void MoveTowards(Vector3 point, float distance) =>
        _view.UnitObject.Position = Vector3.MoveTowards(_view.Position, point, distance);

    private void OnEnemyUnitRemoved(IUnitMoveUseCase unit)
    {
        // A default countdown runs out at its first tick, so the next update looks for a new
        // target without waiting.
        if (unit.View == _target)
            (_target, _nextSearch) = (null, default);
    }

    /// <summary>
    /// The unit that was touched gets no special treatment: damage goes to the red units within
    /// DamageDistance of the contact point, whichever of them set the drone off.
    /// </summary>
    private void Explode(IUnitView victim, Vector3 point)
    {
        _view.Dead(_view.Position, 0f, Vector3.Zero);
        _unitDeath.Publish(new(UnitsType.Drone));
        _field.Teams.GetAllInDistanceNonAlloc(point, _model.DamageDistance, _unitsInDistance, isRedTeam: true);
        foreach (var unit in _unitsInDistance)
        {
            // Strike returning true is what leads to Dead, so the others only take the damage.
            if (unit.View.Strike((int)_model.Damage, isRedTarget: false, isPlayerDamage: true))
                unit.View.Dead(point, _model.UnitConfig.ImpulseForce, Vector3.Zero);
        }

        // Unsubscribes from the view, so further contacts no longer reach this drone.
        Dispose();
    }
}
