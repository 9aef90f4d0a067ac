/*
 * Keeps a wanted pose and moves the aircraft smoothly towards it. HeadFor, Patrol and Retreat set
 * the pose and Drift flies to it; they share only that pose, so deciding and moving can run at
 * different rates.
 */
using Veltrane.Scripts.Domain.Units;
using Veltrane.Scripts.Presentation.Presenter.Units;

namespace Veltrane.Scripts.App.UseCases.Units.Air;

/// <summary>An aircraft that can hover: it drifts towards the pose it wants, and patrols between random points.</summary>
public abstract class RotorcraftBehaviour(
    UnitModel model, UnitPresenter presenter, Battlefield battlefield, Airspace airspace, float height)
    : AircraftBehaviour(model, presenter, battlefield, airspace)
{
    private const float PatrolPointReach = 2f;

    private Vector3 _velocity;
    private float _patrolTimer;

    protected float Height => height;

    protected Vector3 Velocity => _velocity;

    protected Quaternion DesiredRotation { get; set; } = presenter.View.UnitObject.Rotation;

    protected void HeadFor(Vector3 point)
    {
        DesiredPosition = point;
        // At the point itself there is no direction to look along, so the last rotation stays.
        if ((point - Position).Normalized is var direction && direction != Vector3.Zero)
            DesiredRotation = Quaternion.LookRotation(direction);
    }

    protected void Patrol(float elapsed)
    {
        _patrolTimer -= elapsed;
        // A new point is due after 3 to 6 seconds even if the old one was not reached.
        if (_patrolTimer <= 0f || Vector3.Distance(Position, DesiredPosition) < PatrolPointReach)
            PickPatrolPoint();

        // The point may be unchanged, but the craft has moved, so its heading is worked out again.
        HeadFor(DesiredPosition);
    }

    protected void PickPatrolPoint()
    {
        DesiredPosition = Airspace.PatrolPoint(Model.PatrolRadius, height, Random);
        _patrolTimer = Random.Range(3f, 6f);
    }

    protected void Retreat()
    {
        HeadFor(Airspace.Exit(height));
        VanishIfOutOfSight();
    }

    /// <summary>Flies one step's worth, though called only every few steps; the records' speeds allow for that.</summary>
    protected void Drift(float smoothTime, float maxSpeed, float turn)
    {
        // Caps the speed by shortening the way: at a speed of 5 and a smooth time of 2 the goal is
        // at most 10 away, and SmoothDamp settles at about 10 / 2.
        var goal = Node.Position + (DesiredPosition - Node.Position).ClampLength(maxSpeed * smoothTime);
        Node.SetPose(
            Vector3.SmoothDamp(Node.Position, goal, ref _velocity, smoothTime, Time.Delta),
            Quaternion.SlerpClamped(Node.Rotation, DesiredRotation, turn));
    }
}
