/*
 * Owns the loaded level and connects the game's messages to it. CreateLocation replaces the old
 * location with the chosen one and starts two jobs in the background, creating the hidden defended
 * unit and the menu warm-up. A prepare message then runs PrepareBeforeStart and a start message
 * runs StartSpawning, whose waves wait until IsPrepared is set. Work for a level carries the token
 * of _levelCts, which FinishLevel cancels and UnloadLocation cancels and replaces, so take the
 * token anew for each level. The flags shared by these steps are cleared together in
 * ResetLevelRuntimeState.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.App.Service.Analytics.Trackers;
using Veltrane.Scripts.App.Service.Battle;
using Veltrane.Scripts.Content.Templates.Locations;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service.Quests;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Bullets;
using Veltrane.Scripts.Contracts.DTO.Cards;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Factory.Bullets;
using Veltrane.Scripts.Infrastructure.Factory.Cards;
using Veltrane.Scripts.Infrastructure.Factory.Units;
using Veltrane.Scripts.Presentation.View.Hud;
using Veltrane.Scripts.Presentation.View.Location;
using Veltrane.Scripts.Presentation.View.Player;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.Infrastructure.Factory.Location;

/// <summary>
/// Loads the chosen level behind the menu and takes it through its battle: preparation, waves and end. A loaded
/// location is fought over once.
/// </summary>
public sealed partial class LocationFactory(
    World world,
    ISubscriber<StartGameDTO> startGame,
    ISubscriber<PrepareLevelDTO> prepareLevelSub,
    ISubscriber<ChooseLocationDTO> chooseLocation,
    ISubscriber<UnitDeathDTO> unitDeath,
    ISubscriber<PlayerBulletKillDTO> playerBulletKillSub,
    ISubscriber<DefenceUnitKilledDTO> defenceUnitKilledSub,
    ISubscriber<DefenceUnitHPChangedDTO> defenceHpSub,
    ISubscriber<CardUsedDTO> cardUsedSub,
    ISubscriber<CardReadyDTO> cardReadySub,
    IPublisher<EndGameDTO> endGame,
    IPublisher<DefenceUnitCreateDTO> createDefenceUnit,
    IPublisher<RevealDefenceUnitDTO> revealDefenceUnit,
    IPublisher<ResetDefenceUnitDTO> resetDefenceUnitPub,
    IPublisher<RequestManaSyncDTO> requestManaSyncPub,
    ILocationDataBase locationDataBase,
    LocationTemplates locationTemplates,
    IUnitsDatabase unitsDb,
    IWeaponDatabase weaponDb,
    UnitFactory unitFactory,
    BulletFactory bulletFactory,
    CardFactory cardFactory,
    CameraMessageBus cameraMessageBus,
    LocationRegistry locationRegistry,
    CameraView cameraView,
    GamePanelView gamePanelView,
    ILastAttackerService lastAttackerService,
    PlayerProfileModel playerProfile,
    StageAnalyticsTracker stageAnalyticsTracker,
    IQuestService questService,
    WarmUpHolder warmUpHolder,
    BattleWaveController waveController) : IInitializable, IDisposable
{
    private const float DefenceUnitSettleTime = 0.1f;

    private static readonly ProfilerMarker CreateLocationMarker = new("VT/Location/CreateLocation");

    private readonly DisposableBag _disposable = new();
    private LocationView? _lastLocation;
    /// <summary>
    /// -1 matches no level, so it marks that nothing has been chosen yet.
    /// </summary>
    private int _selectedLocation = -1;
    /// <summary>
    /// Keeps the menu and the preparation, which both ask for the defended unit, from creating it
    /// twice; cleared when the location is unloaded.
    /// </summary>
    private bool _defenceUnitIsCreated;

    /// <summary>Cancels all that belongs to the loaded location, when its battle ends or another takes its place.</summary>
    private CancellationTokenSource _levelCts = new();

    /// <summary>
    /// For code that runs only with a level loaded; a missing one fails here with a clear message.
    /// </summary>
    private LocationView Location => _lastLocation ?? throw new InvalidOperationException("No location is loaded.");

    public void Initialize()
    {
        // A plain event, which the bag does not cover, so Dispose has to detach it by hand.
        waveController.OnWinDetected += OnWaveControllerWinDetected;
        // The asynchronous handlers are started and not awaited, so they guard themselves with
        // flags against a repeated message.
        prepareLevelSub.Subscribe(_ => PrepareBeforeStart().Forget()).AddTo(_disposable);
        startGame.Subscribe(_ => StartSpawning().Forget()).AddTo(_disposable);
        chooseLocation.Subscribe(message => CreateLocation(message.Location)).AddTo(_disposable);
        cameraMessageBus.Subscribe(OnAmmoEmpty);
        unitDeath.Subscribe(message => OnUnitDeath(message.Type)).AddTo(_disposable);
        playerBulletKillSub.Subscribe(kill => questService.RegisterPlayerBulletKill(kill.WeaponType, kill.KilledUnits))
            .AddTo(_disposable);
        defenceUnitKilledSub.Subscribe(_ => OnDefenseDestroyed()).AddTo(_disposable);
        defenceHpSub.Subscribe(OnDefenceHpChanged).AddTo(_disposable);
        cardUsedSub.Subscribe(message => questService.RegisterCardUsed(message.CardType)).AddTo(_disposable);
        cardReadySub.Subscribe(message => questService.RegisterCardDeactivated(message.CardType)).AddTo(_disposable);

        // Comes after the subscriptions, so that messages sent while the first level is being set
        // up already find their handlers.
        CreateLocation(playerProfile.LastLocationIndex);
        WarmUpShadersOnMenuStartAsync(_levelCts.Token).Forget();
    }

    public void Dispose()
    {
        waveController.OnWinDetected -= OnWaveControllerWinDetected;
        // The defeat sequence runs on its own source, so cancelling the level's alone would leave
        // it running.
        _defeatCts?.Cancel();
        _levelCts.Cancel();
        _disposable.Dispose();
    }

    /// <summary>The battle's kills so far, as a copy.</summary>
    public Dictionary<UnitsType, int> GetKilledUnits() => new(waveController.KilledUnits);

    public int GetSelectedLocationIndex() => _selectedLocation;

    private void CreateLocation(int index)
    {
        using var _ = CreateLocationMarker.Measure();
        // Choosing the level that is already loaded keeps it as it is, with its warm-up and any
        // progress.
        if (index == _selectedLocation && _lastLocation is not null)
            return;

        // Looked up before anything changes: if this throws, the current location stays loaded and
        // selected.
        var config = locationDataBase.GetConfig(index);
        _selectedLocation = index;
        questService.SetCurrentLocation(index);
        // Must come before the new location is created and before _levelCts is read below, because
        // it cancels the old source and puts a new one in its place.
        UnloadLocation();

        var location = _lastLocation = locationTemplates.Get(config.LocationPrefab).Instantiate();
        location.IntroScenario?.TryApplyFinalStateInMenu(index, playerProfile);
        cameraView.SetGameSpline(location.Spline);
        cameraView.SwitchToMenuMode(location.DefenseTagetPosition);
        // Lets other classes find the level's places; the card tutorial, for one, takes its
        // defence target from this registry.
        locationRegistry.CurrentLocation = location;

        // Both jobs read Location, so they start only once _lastLocation is set. They get the new
        // level's token and stop when another level is chosen.
        PreCreateDefenceUnitAsync(_levelCts.Token).Forget();
        // Kept as a task so that WarmUpBattleAsync can wait for whatever is still running when the
        // player wants to start.
        MenuPrewarmTask = TryWarmUp(RunMenuPrewarmAsync(_levelCts.Token));
    }

    private void UnloadLocation()
    {
        // On the first load there is nothing to remove, and the source made with the factory
        // serves that level.
        if (_lastLocation is not { } location)
            return;

        // Cancels the running work first, so that it is told to stop before the unit and the
        // location it uses are taken away.
        ResetLevelRuntimeState();
        resetDefenceUnitPub.Publish(new());
        _defenceUnitIsCreated = false;
        locationRegistry.CurrentLocation = _lastLocation = null;

        // At once, so that two navigation meshes and two skies are never in the scene together.
        location.Node.DestroyNow();
    }

    private void ResetLevelRuntimeState()
    {
        _defeatCts?.Cancel();
        // Null again, because OnDefenseDestroyed ignores the loss of the unit for as long as a
        // source is present.
        _defeatCts = null;
        _levelCts.Cancel();
        // A cancelled source cannot be used again. Work begun for the old level holds the old
        // token and stays cancelled, while the next level starts with a fresh one.
        _levelCts = new();
        waveController.Reset();
        // All of these must go back together: a leftover _levelEnded, for example, would make the
        // next level ignore both its preparation and its start.
        IsPrepared = _isPreparing = _isSpawningStarted = _levelEnded = false;
        _deferredAudioWarmupStarted = _spawnPointsAligned = _menuPrewarmDone = false;
        _lastDefenceHealthNormalized = 1f;
    }

    /// <summary>
    /// Creates the unit while the player is still in the menu. It is hidden until a reveal message
    /// is published, during or after the intro or, without one, at the end of the preparation.
    /// </summary>
    private async Task PreCreateDefenceUnitAsync(CancellationToken ct)
    {
        await Wait.NextStep(ct);
        await PrepareDefenceUnit(createHidden: true, ct);
    }

    /// <summary>
    /// Called from the menu and again from the preparation. The second call returns at once if the
    /// unit exists, so createHidden matters only to the call that really creates it.
    /// </summary>
    private async Task PrepareDefenceUnit(bool createHidden, CancellationToken ct)
    {
        if (_defenceUnitIsCreated)
            return;

        await Wait.NextStep(ct);
        // The check below relies on the unit being created before Publish returns.
        createDefenceUnit.Publish(new(
            Location.DefenseTagetPosition.Position,
            createHidden,
            Location.DefenseUnitPrefab,
            Location.DefenseUnitHealthOverride));

        // The broker keeps the factory's own error from us.
        if (unitFactory.DefenseUnitMove is null)
            throw new InvalidOperationException("The defended unit could not be created.");

        // Set only after the check, so a failed attempt leaves it false and the preparation can
        // try again. It is set before the settling time, so a call made during that time returns
        // without waiting.
        _defenceUnitIsCreated = true;
        await Wait.Seconds(DefenceUnitSettleTime, ct);
    }
}
