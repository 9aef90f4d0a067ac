/*
 * Turns shot messages into flying projectiles. After Initialize has subscribed, each shot goes
 * through Take, which reuses a pooled projectile of that weapon or builds one, and StartMoveBullet
 * sends it off. A pool message names the presenter, which leads back through _bulletsByPresenter
 * to the service that must be pooled. Prewarming in the other part uses the same build step but
 * pools the result at once.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Effects;
using Veltrane.Scripts.App.Service.Bullets;
using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.Content.Templates.Bullets;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Bullets;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Bullets;
using Veltrane.Scripts.Domain.Bullets;
using Veltrane.Scripts.Infrastructure.Database.Config.Performance;
using Veltrane.Scripts.Presentation.Presenter.Bullets;
using Veltrane.Scripts.Presentation.View.Player;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.Infrastructure.Factory.Bullets;

/// <summary>Answers every shot with a projectile from the pool, or a new one, and pools it again after its flight.</summary>
public sealed partial class BulletFactory(
    BulletMessageBus messageBus,
    BulletPoolService poolService,
    Container container,
    CameraView cameraView,
    IWeaponUpgradeService upgradeService,
    ICardProgressionService progressionService,
    IWeaponDatabase weaponDatabase,
    PerformanceTickConfig ticks,
    GameplayScheduler scheduler) : IInitializable, IDisposable
{
    private const float ParticleWarmUpSeconds = 0.05f;

    private static readonly ProfilerMarker UnitBulletMarker = new("VT/BulletFactory/CreateUnitBullet");
    private static readonly ProfilerMarker PlayerBulletMarker = new("VT/BulletFactory/CreatePlayerBullet");
    private static readonly ProfilerMarker BuildMarker = new("VT/BulletFactory/CreateBulletMoveService");

    /// <summary>
    /// Filled once per projectile, when it is built. The entry stays while the projectile goes in
    /// and out of the pool, so a reused one is still found at the end of its next flight.
    /// </summary>
    private readonly Dictionary<IBulletPresenter, BulletMoveService> _bulletsByPresenter = [];

    public void Initialize()
    {
        messageBus.Subscribe(CreateUnitBullet);
        messageBus.Subscribe(CreatePlayerBullet);
        messageBus.Subscribe(OnBulletPooled);
    }

    /// <summary>
    /// Ends the injected bus and pool themselves, not just the subscriptions made here.
    /// </summary>
    public void Dispose()
    {
        messageBus.Dispose();
        poolService.Dispose();
    }

    /// <summary>
    /// Runs each system for 0.05 seconds so that its first step happens during the build, then
    /// clears it so that no particle is left over for the first flight.
    /// </summary>
    private static void PrewarmParticleSystems(Node root)
    {
        foreach (var system in root.GetAllInChildren<ParticleSystem>())
        {
            system.Simulate(ParticleWarmUpSeconds);
            system.Stop(clear: true);
        }
    }

    /// <summary>
    /// A unit whose config names no projectile yields null from Take, and the shot is then skipped.
    /// </summary>
    private void CreateUnitBullet(CreateUnitBulletDTO shot)
    {
        using var sample = UnitBulletMarker.Measure();
        Take(new(shot.UnitConfig, IsPlayerBullet: false), shot.StartPosition)
            ?.StartMoveBullet(shot.TargetPosition, shot.StartPosition, shot.TargetIsRed);
    }

    private void CreatePlayerBullet(CreatePlayerBulletDTO shot)
    {
        using var sample = PlayerBulletMarker.Measure();
        Take(new(shot.WeaponConfig, IsPlayerBullet: true), shot.StartPosition)
            ?.StartMoveBullet(shot.TargetPosition, shot.StartPosition, shot.TargetIsRed);
    }

    /// <summary>
    /// A presenter that was not built here has no entry, and its message is ignored.
    /// </summary>
    private void OnBulletPooled(BulletPoolDto message) => _bulletsByPresenter.GetValueOrDefault(message.BulletPresenter)?.Pool();

    /// <summary>
    /// The pool is asked by weapon id alone; model and position count only for a new build. A
    /// reused projectile therefore gets its start position from StartMoveBullet.
    /// </summary>
    private IBulletMoveService? Take(BulletModel model, Vector3 position) => poolService.HasPolled(model.Config.WeaponId)
        ? poolService.Get(model.Config.WeaponId)
        : CreateBulletMoveService(model, position);

    /// <summary>A hidden projectile that is not in the pool yet; null for a record that names none.</summary>
    private BulletMoveService? CreateBulletMoveService(BulletModel model, Vector3 position)
    {
        using var sample = BuildMarker.Measure();
        if (model.Config.BulletPrefab is not { } template)
            return null;

        var view = BulletTemplates.Get(template).Instantiate(position, Quaternion.Identity);
        container.Inject(view.Node);
        PrewarmParticleSystems(view.Node);
        // Stays hidden until its shot, since a prewarmed projectile may wait in the pool for long.
        view.Disable();

        var presenter = CreatePresenter(model.Config.WeaponId, view);
        // Registers the service before anyone can fire it, so its pool message will find it.
        return _bulletsByPresenter[presenter] = new(model, poolService, presenter, upgradeService, progressionService);
    }

    /// <summary>
    /// Picks the flight behaviour by weapon: Rocket and TankWeapon share one presenter, while
    /// MegaRocket has its own, which also gets the camera. A weapon not listed flies as a
    /// machine-gun bullet, so a new rocket weapon must be added here.
    /// </summary>
    private IBulletPresenter CreatePresenter(WeaponType weaponType, IBulletView view) => weaponType switch
    {
        WeaponType.Rocket or WeaponType.TankWeapon or WeaponType.EnemyTankWeapon or WeaponType.EnemyMiniTankWeapon
            or WeaponType.RPGWeapon or WeaponType.EnemyRPGWeapon => new RocketBulletPresenter(view, messageBus, ticks, scheduler),
        WeaponType.MegaRocket => new MegaRocketBulletPresenter(view, messageBus, cameraView, ticks, scheduler),
        WeaponType.EnemyMLRSWeapon => new MLRSRocketBulletPresenter(view, messageBus, ticks, scheduler),
        _ => new MachinegunBulletPresenter(view, messageBus, cameraView),
    };
}
