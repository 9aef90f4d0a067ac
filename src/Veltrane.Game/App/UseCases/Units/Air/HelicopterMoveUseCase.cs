/*
 * Decides what the helicopter does and passes the goal on to the movement and shooting ticks.
 * Think handles retreat, the time limit, the loss of a target and the search for a new one, in
 * that order, and then fights, patrols or approaches. The target is shared by these steps and by
 * the pool's removal event, which can clear it between ticks. Once in Retreat, the helicopter
 * stays there.
 */
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.Units;
using Veltrane.Scripts.Presentation.Presenter.Units;
using Veltrane.Scripts.Presentation.View.Units.Air;

namespace Veltrane.Scripts.App.UseCases.Units.Air;

/// <summary>A helicopter of either side: it patrols over the defended spot and fights. The player's leaves in time.</summary>
public sealed partial class HelicopterMoveUseCase : RotorcraftBehaviour
{
    private const float SearchRadius = 50f;
    /// <summary>
    /// Wider than the search radius, so a target at the edge is not dropped and found again in
    /// turn: one found at 49 is still held at 52.
    /// </summary>
    private const float TargetLossRadius = 55f;
    private const float SmoothTime = 3f;
    private const float TurnDivisor = 5f;
    private const float LoiterSpeedShare = 0.25f;

    private readonly HelicopterUnitView _view;
    private readonly UnitGun _gun;
    private HeliState _state;
    private IUnitMoveUseCase? _currentTarget;
    private float _activeTimer;
    private float _scanTimer;
    private SubTick _logicTick;
    private SubTick _movementTick;
    private SubTick _shootingTick;

    public HelicopterMoveUseCase(
        HelicopterUnitView view,
        UnitModel model,
        UnitPresenter presenter,
        Battlefield field,
        UnitShootUseCase shooter,
        Airspace airspace)
        : base(model, presenter, field, airspace, model.FlightHeight)
    {
        (_view, _gun) = (view, new(model, shooter));
        Teams.OnUnitRemoved += OnEnemyUnitRemoved;
    }

    private enum HeliState
    {
        Approach,
        Patrol,
        Combat,
        Retreat,
    }

    private bool IsOnStation => _state is HeliState.Patrol or HeliState.Combat;

    protected override void OnUpdate(float delta)
    {
        if (!View.IsLiving())
            return;

        if (_logicTick.IsDue(delta, Ticks.HelicopterLogicTickInterval, out var elapsed))
            Think(elapsed);

        if (_movementTick.IsDue(delta, Ticks.HelicopterMovementTickInterval, out elapsed))
            Fly(elapsed);

        if (IsOnStation && _shootingTick.IsDue(delta, Ticks.HelicopterShootingDecisionInterval, out _)
            && _currentTarget is not null)
            _gun.PullTrigger(_currentTarget);
    }

    /// <summary>
    /// Pairs with the subscription in the constructor; without it the pool would go on calling a
    /// helicopter that has ended.
    /// </summary>
    protected override void OnEnding() => Teams.OnUnitRemoved -= OnEnemyUnitRemoved;

    private void Think(float elapsed)
    {
        if (_state == HeliState.Retreat)
        {
            Retreat();
            return;
        }

        // The timer advances inside the condition, so it grows only for the player's helicopter
        // and only in Patrol or Combat. With a delay of 30, it leaves after 30 seconds on station,
        // fights included.
        if (!IsRed && IsOnStation && (_activeTimer += elapsed) >= Model.RetreatDelay)
        {
            (_currentTarget, _state) = (null, HeliState.Retreat);
            return;
        }

        if (_currentTarget is { } held
            && !(held.IsLiving() && Vector3.Distance(held.Position, CenterPosition) <= TargetLossRadius))
            DropTarget();

        // Comes after the loss check, so that a replacement can be engaged in the same tick if a
        // scan is due.
        Scan(elapsed);
        if (_currentTarget is { } target)
            Fight(target, elapsed);
        else if (_state == HeliState.Patrol)
            Patrol(elapsed);
        else
            Approach();
    }

    private void Approach()
    {
        HeadFor(Airspace.Center(Height));
        if (Airspace.GroundDistanceToCenter(Position) < Model.PatrolRadius)
            StartPatrol();
    }

    private void StartPatrol()
    {
        _state = HeliState.Patrol;
        PickPatrolPoint();
    }

    private void Scan(float elapsed)
    {
        _scanTimer -= elapsed;
        // The player's helicopter ignores enemies until it is on station, while a red one may
        // start a fight during its approach.
        if (_scanTimer > 0f || !(IsRed || IsOnStation))
            return;

        _scanTimer = Ticks.HelicopterTargetScanInterval;
        if (Teams.GetBestTargetInRange(CenterPosition, SearchRadius, lookForRedTeam: !IsRed) is not { } found)
            return;

        _currentTarget = found;
        // Changing targets in mid-fight keeps the anchor, the clock and the orbit, so the flight
        // goes on without a restart.
        if (_state != HeliState.Combat)
            EnterCombat(found);
    }

    private void DropTarget()
    {
        _currentTarget = null;
        StartPatrol();
    }

    private void OnEnemyUnitRemoved(IUnitMoveUseCase unit)
    {
        // Retreat has already cleared the target, so a removal cannot pull a leaving helicopter
        // back to patrol.
        if (unit == _currentTarget)
            DropTarget();
    }

    private void Fly(float elapsed)
    {
        // The turn rate falls with the speed: at Speed 20 it flies at up to 5 on station, and the
        // turn step drops from 4 to 1 times the elapsed seconds.
        var maxSpeed = IsOnStation ? Model.Speed * LoiterSpeedShare : Model.Speed;
        Drift(SmoothTime, maxSpeed, turn: maxSpeed / TurnDivisor * elapsed);

        var side = Vector3.Dot(Velocity, Node.Right);
        if (!IsRed)
        {
            _view.UpdateBanking(forwardAmount: side / 5f, turnAmount: 0.5f);
            return;
        }

        // Keeps the divisions below from dividing by zero when the speed is 0.
        var fullSpeed = MathF.Max(maxSpeed, 0.01f);
        // Flying backwards clamps to no dive, full forward speed gives 0.8, and combat keeps the
        // dive at zero.
        var dive = _state == HeliState.Combat ? 0f : Scalar.Clamp01(Vector3.Dot(Velocity, Node.Forward) / fullSpeed) * 0.8f;
        _view.UpdateBanking(dive, Math.Clamp(side / fullSpeed, -1f, 1f));
    }
}
