using Veltrane.Scripts.Presentation.Presenter.Units;

namespace Veltrane.Scripts.App.UseCases.Units.Ground;

/// <summary>Passes on only those orders that differ from the last, since each new destination costs a path search.</summary>
internal sealed class MoveOrders(UnitPresenter presenter, float speed)
{
    private const float StoppingDistanceEpsilon = 0.01f;

    private bool? _lastMoveState;
    private Vector3? _lastMoveTarget;
    private float _lastStoppingDistance = -1f;

    public bool IsMoving { get; private set; }

    public void SetMoving(bool isMoving)
    {
        if (_lastMoveState == isMoving)
            return;

        _lastMoveState = IsMoving = isMoving;
        presenter.SetAgentMoveState(isMoving);
    }

    /// <summary>A point within <paramref name="tolerance"/> of the last one is not sent; with null every point is.</summary>
    public void MoveTo(Vector3 point, float stoppingDistance, float? tolerance)
    {
        if (MathF.Abs(stoppingDistance - _lastStoppingDistance) > StoppingDistanceEpsilon)
        {
            _lastStoppingDistance = stoppingDistance;
            presenter.SetStoppingDistance(stoppingDistance);
        }

        if (_lastMoveTarget is { } last && Vector3.DistanceSquared(point, last) <= tolerance * tolerance)
            return;

        _lastMoveTarget = point;
        presenter.SetTarget(point, speed);
    }

    /// <summary>Has the next orders sent whatever they are; a stunned view drops those that it gets.</summary>
    public void Forget() => (_lastMoveState, _lastMoveTarget) = (null, null);
}
