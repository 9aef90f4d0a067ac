/*
 * Holds the unit's target and decides when to look for another. GetTarget searches when the timer
 * has run out or the target is dead, and otherwise returns the one it has. When the team pool
 * reports the target's removal, it is dropped at once, but the next search waits for StaggerDelay.
 */
using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Scripts.App.UseCases.Units.Ground;

public sealed partial class UnitMoveUseCase
{
    private const float NoTargetRefreshInterval = 1f;

    private static readonly ProfilerMarker GetTargetMarker = new("VT/UnitMove/GetTarget");
    private static readonly ProfilerMarker RefreshTargetMarker = new("VT/UnitMove/RefreshTarget");

    private IUnitMoveUseCase? _target;
    private float _targetRefreshTimer;

    /// <summary>
    /// The slot is counted from 1 here, so even slot 0 waits: a step of 0.05 gives 0.05 for slot 0
    /// and 0.2 for slot 3.
    /// </summary>
    private float StaggerDelay => Ticks.RegularUnitInitialTargetSearchStaggerStep * (_staggerSlot + 1);

    /// <summary>A living target or none.</summary>
    private IUnitMoveUseCase? GetTarget(float delta)
    {
        using var _ = GetTargetMarker.Measure();
        _targetRefreshTimer -= delta;
        if (_targetRefreshTimer <= 0f || (_target is not null && !_target.IsLiving()))
            RefreshTarget();

        return _target;
    }

    private void RefreshTarget()
    {
        using var _ = RefreshTargetMarker.Measure();
        _target = Teams.GetNearestUnit(this);
        var interval = UnderLoad(
            IsAllyTank ? Ticks.AllyTankTargetRefreshInterval : Ticks.RegularUnitTargetRefreshInterval,
            Ticks.RegularUnitHighLoadTargetRefreshInterval);
        // With nothing found, the next search is at least a second away, however short the
        // interval is.
        _targetRefreshTimer = _target is null ? MathF.Max(interval, NoTargetRefreshInterval) : interval;
    }

    private void OnEnemyUnitRemoved(IUnitMoveUseCase unit)
    {
        if (unit == _target)
            (_target, _targetRefreshTimer) = (null, StaggerDelay);
    }

    private bool IsAnyEnemyAlive()
    {
        var enemies = Teams.GetRedTeam();
        // The list may hold units that are no longer living, so its count alone would not answer
        // this.
        for (var i = 0; i < enemies.Count; i++)
        {
            if (enemies[i].IsLiving())
                return true;
        }

        return false;
    }

    private bool IsInShootRange(IUnitMoveUseCase? target) =>
        target is not null && IsWithin(target.GetClosestPoint(Position), Model.ShootDistance);
}
