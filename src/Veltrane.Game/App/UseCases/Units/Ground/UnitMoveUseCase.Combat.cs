/*
 * Turns the chosen target into shots and move orders, on a combat tick that is slower than the
 * update. UpdateCombat finds the point to drive to, fires if gun, stun, range and line of fire
 * allow it, and then orders the movement. Firing comes before the cover check, so a unit that
 * holds cover shoots from its slot without leaving it.
 */
using Veltrane.Engine.Physics;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Scripts.App.UseCases.Units.Ground;

public sealed partial class UnitMoveUseCase
{
    private const float RegularUnitMinCombatTickInterval = 0.03f;
    private const float PartialPathArrivalDistance = 0.75f;
    private const float PartialPathArrivalTolerance = 0.3f;
    private const float DefenseTargetNavMeshSampleRadius = 20f;

    private static readonly ProfilerMarker CombatMarker = new("VT/UnitMove/UpdateCombat");
    /// <summary>
    /// One buffer for all units: the hits must be read before the next raycast, and only as far as
    /// the returned count, since older hits may lie behind it.
    /// </summary>
    private static readonly RayHit[] ShootPathHits = new RayHit[8];

    private float _combatTickTimer;

    /// <summary>
    /// The "or" belongs to the type pattern, so IsRed is required for both types.
    /// </summary>
    private bool IsRedInfantry => IsRed && UnitType is UnitsType.Soldier or UnitsType.RPGSoldier;

    private bool ShouldRunCombatTick(float delta)
    {
        var configured = IsAllyTank ? Ticks.AllyTankCombatTickInterval : Ticks.RegularUnitCombatTickInterval;
        var interval = UnderLoad(
            MathF.Max(configured, RegularUnitMinCombatTickInterval), Ticks.RegularUnitHighLoadCombatTickInterval);
        _combatTickTimer += delta;
        if (_combatTickTimer < interval)
            return false;

        // Keeps the overshoot, so the average rate holds: at an interval of 0.1 a timer of 0.13
        // goes on from 0.03.
        _combatTickTimer -= interval;
        return true;
    }

    private void UpdateCombat(IUnitMoveUseCase target)
    {
        using var _ = CombatMarker.Measure();
        var closest = target.GetClosestPoint(Position);
        var isBesieging = IsRed && target.UnitType == UnitsType.DefenseUnit;
        var (moveTarget, hasCompletePath) = GetNavigationMoveTarget(target, closest, isBesieging);
        // On a partial path the agent stops 0.75 from the end, and 1.05 already counts as arrived,
        // so a unit that halts slightly short is not ordered on for ever. On a complete path
        // MoveDistance decides, and only a besieger has it as stopping distance too.
        var (arrival, stoppingDistance) = hasCompletePath
            ? (Model.MoveDistance, isBesieging ? Model.MoveDistance : 0f)
            : (PartialPathArrivalDistance + PartialPathArrivalTolerance, PartialPathArrivalDistance);

        if (_gun.IsReady && !_isInStun && IsWithin(closest, Model.ShootDistance) && (!IsRedInfantry || HasClearShootPath(target)))
            _gun.PullTrigger(target);

        if (HeldCover is { } cover)
        {
            SetMoveTarget(cover.Position, stoppingDistance: 0f);
            _orders.SetMoving(false);
            return;
        }

        SetMoveTarget(moveTarget, stoppingDistance);
        _orders.SetMoving(!IsWithin(moveTarget, arrival));
    }

    private (Vector3 Point, bool HasCompletePath) GetNavigationMoveTarget(
        IUnitMoveUseCase target, Vector3 closest, bool isBesieging)
    {
        if (IsRedInfantry && Presenter.TryGetReachableMoveTarget(target.Position, out var reachable, out var isComplete))
            return (reachable, isComplete);

        // The nearest point of the defended unit can lie off the navigation mesh, so a besieger
        // heads for the closest point on it instead.
        if (isBesieging && World.Navigation.TryGetNearestPoint(closest, DefenseTargetNavMeshSampleRadius, out var onMesh))
            return (onMesh, true);

        return (closest, true);
    }

    private bool HasClearShootPath(IUnitMoveUseCase target)
    {
        var muzzle = Presenter.BulletSpawnPoint;
        var line = target.CenterPosition - muzzle;
        var count = World.Physics.RaycastAll(new Ray(muzzle, line), line.Length(), ShootPathHits, ignoreTriggers: true);
        // The shooter's own colliders are skipped, and the first other hit decides: the target
        // means clear, anything else means blocked. With no such hit the path counts as clear.
        foreach (var hit in ShootPathHits.AsSpan(0, count))
        {
            if (!hit.Node.IsWithin(View.UnitObject))
                return hit.Node.IsWithin(target.View.UnitObject);
        }

        return true;
    }
}
