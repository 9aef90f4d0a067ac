/*
 * Forwards a behaviour's orders to a unit's view and reads positions back from it. Orders and
 * positions go through Valid, which is null once the view is destroyed, so an order then does
 * nothing and a position falls back to zero. TryGetReachableMoveTarget makes its own check, and
 * View hands out the reference unchecked.
 */
using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Scripts.Presentation.Presenter.Units;

/// <summary>Passes a behaviour's orders to its view. Once the view is destroyed it ignores them and answers zero.</summary>
public sealed class UnitPresenter(IUnitView view) : IDisposable
{
    /// <summary>Destroyed or not.</summary>
    public IUnitView View => view;

    public Vector3 Position => Valid?.Position ?? Vector3.Zero;

    public Vector3 CenterPosition => Valid?.CenterPosition ?? Vector3.Zero;

    public Node? BulletSpawnTransform => Valid?.BulletSpawnPoint;

    /// <summary>
    /// Zero also stands for a view that has no spawn point, so callers who must tell the difference
    /// should test BulletSpawnTransform for null.
    /// </summary>
    public Vector3 BulletSpawnPoint => BulletSpawnTransform?.Position ?? Vector3.Zero;

    /// <summary>
    /// Asked afresh on each use, since the view can be destroyed between two calls.
    /// </summary>
    private IUnitView? Valid => view.IsDestroyed ? null : view;

    public Vector3 GetClosestPoint(Vector3 toPosition) => Valid?.GetClosestPoint(toPosition) ?? Vector3.Zero;

    /// <summary>
    /// The out values are set first because a missing view skips the second call. The result is
    /// then false, with the requested point as the target and the path marked complete, so look at
    /// the return value before the rest.
    /// </summary>
    public bool TryGetReachableMoveTarget(Vector3 targetPosition, out Vector3 moveTarget, out bool hasCompletePath)
    {
        (moveTarget, hasCompletePath) = (targetPosition, true);
        return view.Exists() && view.TryGetReachableMoveTarget(targetPosition, out moveTarget, out hasCompletePath);
    }

    public void SetAgentMoveState(bool active) => Valid?.SetMoveState(active);

    public void SetTarget(Vector3 targetPosition, float speed) => Valid?.SetMoveTarget(targetPosition, speed);

    public void SetStoppingDistance(float stoppingDistance) => Valid?.SetStoppingDistance(stoppingDistance);

    public void SetTurretTarget(Vector3 targetPosition) => Valid?.SetTurretTarget(targetPosition);

    public void SetSmoothTurretRotation(bool enabled, float speed) => Valid?.SetSmoothTurretRotation(enabled, speed);

    public void NotifyLowHealth() => Valid?.OnLowHealth();

    public void ShowShot() => Valid?.ShowShot();

    public void SmoothRotateTo(Vector3 target) => Valid?.SmoothRotateTo(target);

    public void SmoothRotateTo(Vector3 target, float speedMultiplier) => Valid?.SmoothRotateTo(target, speedMultiplier);

    public void SetViewHealth(int maxHealth, int currentHealth)
    {
        // The cast keeps the division from being done in integers: 30 of 120 gives 0.25 and "25%".
        // maxHealth must be above zero, and the fraction is not clamped.
        var fraction = (float)currentHealth / maxHealth;
        Valid?.SetHealthVisuals(fraction, $"{Scalar.RoundToInt(fraction * 100f)}%");
    }

    public void Dispose()
    {
        // The agent is stopped first, while the view can still take the order.
        SetAgentMoveState(false);
        Valid?.Dispose();
    }
}
