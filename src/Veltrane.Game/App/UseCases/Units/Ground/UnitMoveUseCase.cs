/*
 * Drives a ground unit of either team by choosing one course in each update: walk to the reserved
 * cover, stand by without a target, or face the target and fight. Facing is renewed in every
 * update, while UpdateCombat waits for its own tick. Movement goes through MoveOrders, which holds
 * back repeats, so a stun has to make it forget the last order. OnEnding gives back the cover and
 * the event subscription.
 */
using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.Units;
using Veltrane.Scripts.Presentation.Presenter.Units;
using Veltrane.Scripts.Presentation.View.Units.Cover;

namespace Veltrane.Scripts.App.UseCases.Units.Ground;

/// <summary>The brain of soldiers, ordinary vehicles and the defended unit: close on the nearest enemy and fire at it.</summary>
public sealed partial class UnitMoveUseCase : UnitBehaviour
{
    private const float CoverArrivalDistance = 0.75f;
    private const float CoverRotationSpeedMultiplier = 0.5f;
    private const float HighLoadCheckInterval = 0.1f;
    private const int HighLoadHardCapThreshold = 3;

    private static readonly ProfilerMarker UpdateMarker = new("VT/UnitMove/Update");

    private readonly UnitGun _gun;
    private readonly MoveOrders _orders;
    private readonly FriendlyInfantryCoverReservation? _coverReservation;
    private readonly int _staggerSlot;
    private Countdown _highLoadCheck;
    private bool _isHighLoad;
    private bool _isInStun;
    private bool _isHoldingAssignedCover;

    public UnitMoveUseCase(
        UnitModel model,
        UnitPresenter presenter,
        Battlefield field,
        UnitShootUseCase shooter,
        FriendlyInfantryCoverReservation? coverReservation,
        SearchStagger stagger)
        : base(model, presenter, field, GameplayTickGroup.Movement)
    {
        _gun = new(model, shooter);
        _orders = new(presenter, model.Speed);
        _coverReservation = coverReservation;
        // Only red units are spread out. With 5 slots and a high-load interval of 0.5, slot 2
        // starts its combat timer at 0.2, so the slots come due one after another. The number of
        // slots must be above zero, since NextSlot takes a remainder by it. Other units keep zero
        // timers and search in their first update.
        if (IsRed)
        {
            var slots = Ticks.RegularUnitInitialTargetSearchStaggerSlots;
            _staggerSlot = stagger.NextSlot(slots);
            _targetRefreshTimer = StaggerDelay;
            _combatTickTimer = Ticks.RegularUnitHighLoadCombatTickInterval / slots * _staggerSlot;
        }

        if (UnitType == UnitsType.Tank)
            presenter.SetSmoothTurretRotation(true, Ticks.TankTurretRotationSpeed);

        Teams.OnUnitRemoved += OnEnemyUnitRemoved;
    }

    private bool IsAllyTank => !IsRed && UnitType == UnitsType.Tank;

    /// <summary>
    /// Validity is checked on each read, so a reservation that lapses counts as none from then on,
    /// and the unit's move orders follow its target again.
    /// </summary>
    private FriendlyInfantryCoverReservation? Cover => _coverReservation is { IsValid: true } ? _coverReservation : null;

    private FriendlyInfantryCoverReservation? HeldCover => _isHoldingAssignedCover ? Cover : null;

    public bool IsStunned => _isInStun;

    /// <summary>Holds fire until <see cref="CancelEMPEffect"/>. The view runs the stun and stops the body.</summary>
    public void ApplyEMPEffect() => SetStunned(true);

    public void CancelEMPEffect() => SetStunned(false);

    protected override void OnUpdate(float delta)
    {
        using var _ = UpdateMarker.Measure();
        RefreshHighLoad(delta);
        // With no enemy left alive, the defended unit stops and skips the search for a target.
        if (UnitType == UnitsType.DefenseUnit && !IsAnyEnemyAlive())
        {
            _orders.SetMoving(false);
            return;
        }

        var target = GetTarget(delta);
        // Cover comes first only while there is nothing to shoot at: a target in range makes the
        // unit break off the walk and fight where it is. No target counts as out of range.
        if (!_isHoldingAssignedCover && Cover is { } cover && !IsInShootRange(target))
        {
            WalkTo(cover);
        }
        else if (target is null)
        {
            StandBy();
        }
        else
        {
            Face(target);
            if (ShouldRunCombatTick(delta))
                UpdateCombat(target);
        }
    }

    protected override void OnEnding()
    {
        _coverReservation?.Release();
        Teams.OnUnitRemoved -= OnEnemyUnitRemoved;
    }

    private void SetStunned(bool isStunned)
    {
        _isInStun = isStunned;
        // Orders sent during a stun are lost on the view. Without forgetting them, an equal order
        // afterwards would be held back as a repeat and the unit would stay where it is.
        _orders.Forget();
    }

    private void RefreshHighLoad(float delta)
    {
        if (!_highLoadCheck.RunsOut(delta, HighLoadCheckInterval))
            return;

        // The smaller value wins, so a configured 20 still gives 3, and only a setting below 3 has
        // an effect. Both teams count towards it.
        var threshold = Math.Min(Ticks.RegularUnitHighLoadUnitCountThreshold, HighLoadHardCapThreshold);
        _isHighLoad = Teams.GetRedTeam().Count + Teams.GetGreenTeam().Count >= threshold;
    }

    /// <summary>In a crowded battle enemies, and only they, think less often.</summary>
    private float UnderLoad(float normal, float highLoad) => IsRed && _isHighLoad ? MathF.Max(normal, highLoad) : normal;

    private void Face(IUnitMoveUseCase target)
    {
        // Move orders aim a turret too, but they are rare, and it turns with the hull in between.
        Presenter.SetTurretTarget(target.Position);

        var isInfantry = UnitType is UnitsType.Soldier or UnitsType.RPGSoldier or UnitsType.TutorialSoldier;
        // A walking soldier is left to turn with its path; the body is turned to the target only
        // when it stands or holds cover.
        if (_isHoldingAssignedCover || (isInfantry && !_orders.IsMoving))
            Presenter.SmoothRotateTo(target.Position);
    }

    private void WalkTo(FriendlyInfantryCoverReservation cover)
    {
        var slot = cover.Position;
        // Once this is true, OnUpdate no longer comes here, and StandBy or UpdateCombat keeps the
        // unit at its slot.
        _isHoldingAssignedCover = IsWithin(slot, CoverArrivalDistance);
        _orders.SetMoving(!_isHoldingAssignedCover);
        SetMoveTarget(slot, stoppingDistance: 0f);
        if (_isHoldingAssignedCover)
            FaceOutOf(cover);
    }

    /// <summary>
    /// A unit in cover still gets its slot as move target, so the last enemy's position does not
    /// remain the destination for the next time it moves.
    /// </summary>
    private void StandBy()
    {
        _orders.SetMoving(false);
        if (HeldCover is not { } cover)
            return;

        SetMoveTarget(cover.Position, stoppingDistance: 0f);
        FaceOutOf(cover);
    }

    /// <summary>
    /// Looks at a point ahead along the cover's forward direction, and turns at half speed.
    /// </summary>
    private void FaceOutOf(FriendlyInfantryCoverReservation cover) =>
        Presenter.SmoothRotateTo(Position + cover.Forward, CoverRotationSpeedMultiplier);

    private void SetMoveTarget(Vector3 point, float stoppingDistance)
    {
        var tolerance = UnderLoad(Ticks.RegularUnitMoveTargetUpdateDistance, Ticks.RegularUnitHighLoadMoveTargetUpdateDistance);
        // Null makes MoveOrders pass on every point, so an allied tank follows its target without
        // the tolerance that others have.
        _orders.MoveTo(point, stoppingDistance, IsAllyTank ? null : tolerance);
    }

    /// <summary>
    /// Compares squares to save the root; distance must not be negative, as squaring would hide the
    /// sign.
    /// </summary>
    private bool IsWithin(Vector3 point, float distance) => Vector3.DistanceSquared(Position, point) <= distance * distance;
}
