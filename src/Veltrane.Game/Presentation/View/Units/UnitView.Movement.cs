/*
 * Movement orders go to the navigation agent and are dropped when there is none, when it is off
 * the mesh or while the unit is stunned. TryGetReachableMoveTarget lets a caller turn a wish into
 * a point that the agent can make for. Turning is separate, done a step at a time by the caller,
 * and needs no agent.
 */
using Veltrane.Engine.Navigation;

namespace Veltrane.Scripts.Presentation.View.Units;

public abstract partial class UnitView
{
    private const float MoveTargetNavMeshSampleRadius = 2f;
    private const float SmoothRotationSpeed = 10f;

    private static readonly ProfilerMarker SetMoveStateMarker = new("VT/UnitView/SetMoveState");
    private static readonly ProfilerMarker SetMoveTargetMarker = new("VT/UnitView/SetMoveTarget");

    /// <summary>
    /// Created at the first query and reused by later ones, so its contents last only until the
    /// next call.
    /// </summary>
    private NavPath? _movePath;

    private NavAgent? AgentOnMesh => Rig.Agent is { IsOnMesh: true } agent ? agent : null;

    public virtual void SetMoveState(bool isMoving)
    {
        using var _ = SetMoveStateMarker.Measure();
        if (!IsStunned)
            AgentOnMesh?.IsStopped = !isMoving;
    }

    public virtual void SetMoveTarget(Vector3 target, float speed)
    {
        using var _ = SetMoveTargetMarker.Measure();
        // The order is not remembered: after a stun it has to be given again.
        if (IsStunned || AgentOnMesh is not { } agent)
            return;

        agent.Speed = speed;
        agent.SetDestination(target);
    }

    public void SetStoppingDistance(float stoppingDistance) => Rig.Agent?.StoppingDistance = stoppingDistance;

    public bool TryGetReachableMoveTarget(Vector3 target, out Vector3 moveTarget, out bool hasCompletePath)
    {
        (moveTarget, hasCompletePath) = (target, true);
        // On failure the out values are merely the target and possibly true, so the result must be
        // checked before they are used.
        if (AgentOnMesh is not { MeshPosition: var from })
            return false;

        var navigation = World.Navigation;
        _movePath ??= new();
        if (navigation.TryGetNearestPoint(target, MoveTargetNavMeshSampleRadius, out var point)
            && navigation.TryFindPath(from, point, _movePath))
        {
            hasCompletePath = _movePath.Status == PathStatus.Complete;
            // A partial path ends short of the point, so its last corner is the farthest place
            // along it that can be reached.
            moveTarget = !hasCompletePath && _movePath.Corners is [.., var end] ? end : point;
            return true;
        }

        // With no path at all, the point where a straight line to the target is stopped will do,
        // or failing that the mesh edge closest to the agent. Only when both fail is there no
        // answer.
        if (!navigation.Raycast(from, target, out point) && !navigation.TryGetClosestEdge(from, out point))
            return false;

        (moveTarget, hasCompletePath) = (point, false);
        return true;
    }

    public virtual void SetTurretTarget(Vector3 target)
    {
    }

    public virtual void SetSmoothTurretRotation(bool enabled, float speed)
    {
    }

    public void SmoothRotateTo(Vector3 target) => SmoothRotateTo(target, 1f);

    public void SmoothRotateTo(Vector3 target, float speedMultiplier) =>
        Turn(Node, (target - Position).Flat, SmoothRotationSpeed * speedMultiplier);

    /// <summary>One step of a turn to a direction, covering that share of what is left each second.</summary>
    protected static void Turn(Node node, Vector3 direction, float speed)
    {
        // A zero direction has no rotation to look along, so the node keeps its own. At a speed of
        // 10 and a step of 0.02 seconds, the turn covers a fifth of the remaining angle, so it
        // slows as it nears the end.
        if (direction.Normalized != Vector3.Zero)
            node.Rotation = Quaternion.SlerpClamped(node.Rotation, Quaternion.LookRotation(direction), Time.Delta * speed);
    }
}
