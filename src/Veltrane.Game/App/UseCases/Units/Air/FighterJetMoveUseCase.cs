/*
 * Steers the jet through a one-way sequence: approach, patrol between random waypoints, then
 * retreat until it can vanish. Three ticks with their own intervals share the work: Think changes
 * the state and writes DesiredPosition, Fly bends the course towards that point, and Strafe looks
 * for a target and fires. Think comes before Fly in an update, so a new waypoint can already steer
 * the movement step that follows.
 */
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.Units;
using Veltrane.Scripts.Presentation.Presenter.Units;
using Veltrane.Scripts.Presentation.View.Units.Air;
using Veltrane.Scripts.Presentation.View.Units.Ground;

namespace Veltrane.Scripts.App.UseCases.Units.Air;

/// <summary>The support jet: always at full speed, it makes passes over the defended spot and strafes vehicles first.</summary>
public sealed class FighterJetMoveUseCase(
    FighterJetUnitView view,
    UnitModel model,
    UnitPresenter presenter,
    Battlefield battlefield,
    UnitShootUseCase shooter,
    Airspace airspace)
    : AircraftBehaviour(model, presenter, battlefield, airspace)
{
    private const float FlightHeight = 20f;
    private const float TurnSpeed = 0.7f;
    private const float HeightLerpSpeed = 1.5f;
    /// <summary>
    /// Generous because the jet turns gradually and could otherwise circle a waypoint without ever
    /// reaching it.
    /// </summary>
    private const float WaypointThreshold = 15f;
    private const float ApproachThreshold = 5f;

    private static readonly Func<IUnitMoveUseCase, bool> VehicleTargetFilter = unit => unit.View is VehicleUnitView;

    private readonly UnitGun _gun = new(model, shooter);
    private JetState _state;
    private float _activeTimer;
    private Countdown _nextScan;
    private SubTick _logicTick;
    private SubTick _movementTick;
    private SubTick _shootingTick;

    private enum JetState
    {
        Approach,
        Patrol,
        Retreat,
    }

    protected override void OnUpdate(float delta)
    {
        if (!View.IsLiving())
            return;

        if (_logicTick.IsDue(delta, Ticks.FighterJetLogicTickInterval, out var elapsed))
            Think(elapsed);

        if (_movementTick.IsDue(delta, Ticks.FighterJetMovementTickInterval, out elapsed))
            Fly(elapsed);

        if (_state != JetState.Retreat && _shootingTick.IsDue(delta, Ticks.FighterJetShootingDecisionInterval, out elapsed))
            Strafe(elapsed);
    }

    private void Think(float elapsed)
    {
        switch (_state)
        {
            // This guarded case must stand before the plain Approach case, which would otherwise
            // catch the state first. With a patrol radius of 40, the patrol begins within 45 of
            // the centre.
            case JetState.Approach when Airspace.GroundDistanceToCenter(Position) <= Model.PatrolRadius + ApproachThreshold:
                _state = JetState.Patrol;
                PickWaypoint();
                break;
            case JetState.Approach:
                DesiredPosition = Airspace.Center(FlightHeight);
                break;
            case JetState.Patrol:
                // Counts time on patrol alone, so a long approach does not shorten the stay.
                _activeTimer += elapsed;
                if (_activeTimer >= Model.RetreatDelay)
                    _state = JetState.Retreat;
                else if (Vector2.Distance(Position.XZ, DesiredPosition.XZ) < WaypointThreshold)
                    PickWaypoint();
                break;
            case JetState.Retreat:
                // Recomputed on each logic tick, because the exit lies behind the camera and moves
                // with it.
                DesiredPosition = Airspace.Exit(FlightHeight);
                VanishIfOutOfSight();
                break;
        }
    }

    private void PickWaypoint() => DesiredPosition = Airspace.PatrolPoint(Model.PatrolRadius, FlightHeight, Random);

    private void Fly(float elapsed)
    {
        // The jet flies where its nose points, not straight at DesiredPosition, which is why it
        // makes wide passes.
        var ahead = Node.Position + Node.Forward * (Model.Speed * elapsed);
        // Closes a share of the height gap: 15% in a step of 0.1 seconds.
        Node.Position = ahead with { Y = Scalar.Lerp(ahead.Y, FlightHeight, elapsed * HeightLerpSpeed) };

        var course = (DesiredPosition - Node.Position).Flat;
        var yaw = 0f;
        if (course.LengthSquared() > 0.1f)
        {
            Node.Rotation = Quaternion.SlerpClamped(Node.Rotation, Quaternion.LookRotation(course), elapsed * TurnSpeed);
            // Measured after the turn, so the banking follows the angle still to be turned. It
            // stays 0 when the jet is almost on top of its goal and has no usable course.
            yaw = Vector3.SignedAngle(Node.Forward.Flat, course, Vector3.Up);
        }

        view.UpdateBanking(yaw, elapsed);
    }

    private void Strafe(float elapsed)
    {
        if (!_nextScan.RunsOut(elapsed, Ticks.FighterJetTargetScanInterval))
            return;

        // A vehicle in range wins over other targets; the second search, without the filter, runs
        // when there is none.
        var target = Teams.GetBestTargetByPriority(CenterPosition, Model.ShootDistance, lookForRedTeam: true, VehicleTargetFilter)
            ?? Teams.GetBestTargetInRange(CenterPosition, Model.ShootDistance, lookForRedTeam: true);
        if (target is not null)
            _gun.PullTrigger(target);
    }
}
