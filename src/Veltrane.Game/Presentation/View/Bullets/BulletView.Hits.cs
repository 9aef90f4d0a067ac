/*
 * Decides what happens when a projectile strikes. Initialize loads the shot's values, and a strike
 * then arrives through OnContact or ForceGroundExplosion. Both deal damage to the units in reach
 * through DealSplashDamage, and Explode shows the result and raises OnCollision. _hasHit keeps a
 * shot from exploding twice; Initialize and Enable clear it for the next flight.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Messaging;
using Veltrane.Engine.Physics;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.DTO.Bullets;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.Units;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Presentation.View.Units.Devices;
using Veltrane.Scripts.Presentation.View.Units.Ground;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Bullets;

public sealed partial class BulletView
{
    private const float UnitRocketExplosionScaleMultiplier = 0.5f;
    private const float MlrsExplosionScaleMultiplier = 0.8f;
    private const float PlainGunHitOnVehicleChance = 0.4f;

    /// <summary>
    /// Both lists are reused from hit to hit to spare allocations, so their contents mean something
    /// only during one DealSplashDamage call.
    /// </summary>
    private readonly List<IUnitMoveUseCase> _unitsInDistance = [];
    private readonly List<UnitsType> _killedUnits = [];
    private WeaponType _weaponType;
    private float _damage;
    private float _distance;
    private float _impulseForce;
    /// <summary>
    /// Chooses whose units the splash looks for. Reflect sets it, which turns a unit's round
    /// against the red team.
    /// </summary>
    private bool _targetIsRedTeam;
    private bool _hasHit;

    public BulletExplosion? BoomVFX { get; init; }

    public BulletExplosion? VehicleBoomVFX { get; init; }

    public bool IsPlayerBullet { get; private set; }

    [Inject]
    private UnitsTeamsPool Teams { get; set; } = null!;

    [Inject]
    private IPublisher<PlayerBulletKillDTO> PlayerBulletKillPub { get; set; } = null!;

    /// <summary>Null for the units' guns, whose rounds show nothing where they land.</summary>
    private float? ExplosionScale => _weaponType switch
    {
        WeaponType.TankWeapon or WeaponType.EnemyTankWeapon or WeaponType.EnemyMiniTankWeapon
            or WeaponType.RPGWeapon or WeaponType.EnemyRPGWeapon => UnitRocketExplosionScaleMultiplier,
        WeaponType.EnemyMLRSWeapon => MlrsExplosionScaleMultiplier,
        WeaponType.Rocket or WeaponType.MegaRocket or WeaponType.FighterJetWeapon => 1f,
        _ => IsPlayerBullet ? 1f : null,
    };

    /// <summary>
    /// Explode plays this for the player's rounds only, and a weapon that yields null lands in
    /// silence.
    /// </summary>
    private SoundEvents? ImpactSound => _weaponType switch
    {
        WeaponType.Default => SoundEvents.Sfx25mmExplosion,
        WeaponType.Rocket => SoundEvents.SfxHydra70Explosion,
        WeaponType.MegaRocket => SoundEvents.SfxHellfireExplosion,
        _ => null,
    };

    public void Initialize(
        float damage, float distance, float impulseForce, bool targetIsRedTeam, bool isPlayerBullet, WeaponType weaponType)
    {
        (_damage, _distance, _impulseForce) = (damage, distance, impulseForce);
        (_targetIsRedTeam, IsPlayerBullet, _weaponType) = (targetIsRedTeam, isPlayerBullet, weaponType);
        _hasHit = false;
        PutOutFlare();
    }

    /// <summary>
    /// Sets the round off where it is, without a contact. The blast pushes downwards, and the
    /// effect and sound are the same for all weapons, though ExplosionScale and IsPlayerBullet
    /// still decide whether they are shown and heard.
    /// </summary>
    public void ForceGroundExplosion()
    {
        if (_hasHit)
            return;

        // Marked before the damage is dealt, so that a contact arriving meanwhile is ignored.
        _hasHit = true;
        DealSplashDamage(Vector3.Down);
        Explode(BoomVFX, SoundEvents.SfxHellfireExplosion);
    }

    private void OnContact(Collider other)
    {
        // A shield is looked for among the parents of what was touched, an EMP field only on the
        // node itself. Neither sets the round off here.
        if (_hasHit || other.Node.GetInParents<ShieldBarrierView>() is not null || other.Node.Get<EMPFieldView>() is not null)
            return;

        // A projectile moved by hand may have no velocity at all, and its forward direction then
        // gives the push.
        var heading = CurrentVelocity.Normalized;
        var hits = DealSplashDamage(heading == Vector3.Zero ? Node.Forward : heading);
        // The splash is tried on every contact that gets this far. If it reaches no unit and the
        // thing touched is neither ground nor dead zone, the round flies on and can still hit
        // later.
        if (hits > 0 || other.Node.Layer == Layers.Ground || other.Node.Tag == Tags.BulletDeadZone)
            Explode(ExplosionOn(other.Node), ImpactSound);
    }

    private BulletExplosion? ExplosionOn(Node struck)
    {
        // Chance is asked only when the default weapon strikes a vehicle: 0.4 of those hits show
        // the plain explosion and the rest the vehicle one. Other weapons always show the vehicle
        // one there.
        var isPlain = struck.GetInParents<VehicleUnitView>() is null
            || (_weaponType == WeaponType.Default && World.Random.Chance(PlainGunHitOnVehicleChance));
        return isPlain ? BoomVFX : VehicleBoomVFX;
    }

    private void Explode(BulletExplosion? explosion, SoundEvents? playerSound)
    {
        _hasHit = true;
        // With the collider off, the spent round makes no further contacts.
        SetActivePhysics(false);
        if (ExplosionScale is { } scale)
            explosion?.Play(Node.Position, scale);
        if (IsPlayerBullet && playerSound is { } sound)
            SoundManager.Play(sound, Node.Position);

        LensFlare?.Enabled = false;
        // Raised last, because a listener may disable the round. The explosion has left the
        // round's node by then and plays on.
        OnCollision?.Invoke();
    }

    /// <summary>Returns how many units were within reach.</summary>
    private int DealSplashDamage(Vector3 direction)
    {
        var hitPoint = Node.Position;
        Teams.GetAllInDistanceNonAlloc(hitPoint, _distance, _unitsInDistance, _targetIsRedTeam);
        _killedUnits.Clear();
        foreach (var unit in _unitsInDistance)
        {
            var damage = Blast.DamageAt(Vector3.Distance(hitPoint, unit.CenterPosition), _distance, _damage);
            // Strike answers true for a unit that this hit kills. Only those are thrown by the
            // impulse and listed for the kill message.
            if (!unit.View.Strike(damage, _targetIsRedTeam, IsPlayerBullet))
                continue;

            unit.View.Dead(hitPoint, _impulseForce, direction);
            _killedUnits.Add(unit.UnitType);
        }

        // One message covers the whole blast. It gets its own copy of the list, which the next hit
        // clears.
        if (IsPlayerBullet && _killedUnits.Count > 0)
            PlayerBulletKillPub.Publish(new(_weaponType, [.. _killedUnits]));
        // Counts the units in reach whether or not they died, which is what OnContact needs to
        // decide on an explosion.
        return _unitsInDistance.Count;
    }
}
