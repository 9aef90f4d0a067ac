/*
 * Ties a unit's rig to the scene: the constructor attaches the component to the rig's root, and
 * Init then sets its mass, agent radius and side. While IsAlive holds, Update keeps the markers in
 * step with the focus. Subclasses own the IsAlive flag and raise OnRangeCollision through
 * InvokeCollision.
 */
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Infrastructure.Database.Config.Performance;

namespace Veltrane.Scripts.Presentation.View.Units;

/// <summary>The visible and physical side of a unit. It shows, moves and reports, and decides nothing.</summary>
public abstract partial class UnitView : Component, IUnitView
{
    private const float UnfocusedAfterSpawn = 0.5f;

    /// <summary>
    /// Used until SetPerformanceTickConfig replaces it; Update passes on the current value, so a
    /// change counts from the next frame.
    /// </summary>
    private float _focusInterval = 0.1f;

    protected UnitView(UnitRig rig)
    {
        Rig = rig;
        AttachTo(rig.Root);
    }

    public event Action<IUnitView, Vector3>? OnRangeCollision;

    public bool IsAlive { get; protected set; } = true;

    public bool IsEnemyUnit { get; private set; }

    public Vector3 Position => Node.Position;

    public Vector3 CenterPosition => Rig.Collider.Bounds.Center;

    public Node BulletSpawnPoint => Rig.Muzzle;

    public Node UnitObject => Node;

    protected UnitRig Rig { get; }

    /// <summary>
    /// Until this runs IsEnemyUnit reads false, whichever side the unit is on. A rig without an
    /// agent just skips the radius.
    /// </summary>
    public virtual void Init(float mass, bool isEnemyUnit, float navMeshAgentRadius)
    {
        Rig.Body.Mass = mass;
        Rig.Agent?.Radius = navMeshAgentRadius;
        IsEnemyUnit = isEnemyUnit;
    }

    public void SetPerformanceTickConfig(PerformanceTickConfig config) => _focusInterval = config.UnitFocusFrameCheckInterval;

    public void SetTargetActive(bool active) => Rig.Markers.SetTargetActive(active);

    public void SetLongTargetActive(bool active) => Rig.Markers.LongTarget.Active = active;

    /// <summary>Shows the markers wherever the camera looks.</summary>
    public void SetTargetUiAlwaysVisible(bool active) => Rig.Markers.SetAlwaysVisible(active);

    public Vector3 GetClosestPoint(Vector3 toPosition) => Rig.Collider.ClosestPoint(toPosition);

    public virtual void ShowShot() => Rig.MuzzleFlash?.Play();

    protected override void OnCreated() => SetRagdollState(false);

    /// <summary>
    /// Runs at every enabling, so a unit enabled again at 12.0 hands its markers 12.5 as their new
    /// start.
    /// </summary>
    protected override void OnEnabled() => Rig.Markers.Restart(Time.Now + UnfocusedAfterSpawn);

    protected override void Update()
    {
        if (IsAlive)
            Rig.Markers.FollowFocus(Node, _focusInterval);
    }

    protected void InvokeCollision(IUnitView victim, Vector3 position) => OnRangeCollision?.Invoke(victim, position);
}
