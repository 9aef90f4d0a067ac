using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Contracts.Units;

/// <summary>A unit's body: it shows, moves and reports, and decides nothing. Disposing it starts its death.</summary>
public interface IUnitView : IDisposable, IDestructible
{
    /// <summary>The amount, whether the hit is meant for the red team, and whether the player dealt it.</summary>
    event Action<int, bool, bool>? OnDamage;

    event Action<int>? OnHealRequest;

    /// <summary>A unit that sets itself off touched a victim, at this position.</summary>
    event Action<IUnitView, Vector3>? OnRangeCollision;

    event Action? OnStunEnded;

    bool IsAlive { get; }

    Vector3 Position { get; }

    Node BulletSpawnPoint { get; }

    Vector3 CenterPosition { get; }

    Node UnitObject { get; }

    bool IsEnemyUnit { get; }

    void Init(float mass, bool isEnemyUnit, float navMeshAgentRadius);

    void SetHealthVisuals(float healthNormalized, string healthText);

    /// <summary>From now on the health is written to these instead of the unit's own marker.</summary>
    void SetupHealthVisuals(Slider newBar, Label text);

    void OnLowHealth();

    void SetTargetActive(bool active);

    void SetLongTargetActive(bool active);

    void SetMoveState(bool isMoving);

    void SetMoveTarget(Vector3 target, float speed);

    void SetStoppingDistance(float stoppingDistance);

    /// <summary>Finds the point that the unit can reach on its way to a target; false when it cannot navigate.</summary>
    bool TryGetReachableMoveTarget(Vector3 target, out Vector3 moveTarget, out bool hasCompletePath);

    void SetTurretTarget(Vector3 target);

    void SetSmoothTurretRotation(bool enabled, float speed);

    /// <summary>The unit has just fired.</summary>
    void ShowShot();

    void SmoothRotateTo(Vector3 target);

    void SmoothRotateTo(Vector3 target, float speedMultiplier);

    Vector3 GetClosestPoint(Vector3 toPosition);

    /// <summary>The unit may be dead when this returns.</summary>
    void Damage(int damage, bool isRedTarget, bool isPlayerDamage);

    /// <summary>The body's reaction to the hit that killed it.</summary>
    void Dead(Vector3 hitPoint, float force, Vector3 direction);

    void RequestHeal(int amount);

    void ApplyEmpEffect(float duration, float damageMultiplier);
}
