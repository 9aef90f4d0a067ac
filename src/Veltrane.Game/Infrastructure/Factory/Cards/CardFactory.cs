/*
 * Turns card types into the use cases that carry out their effects, and lets cards of one type
 * share one use case. Initialize only subscribes to messages. InitializeMapping must run before a
 * mana sync request arrives, because it stores the camera model and fills the mapping from the
 * unit database. The sync request then refreshes the cards from the gunner's current mana and
 * starts the card tutorial. The tutorial is reset when the battle ends and again on Dispose, which
 * also releases the use cases and the subscriptions.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.App.Service.Cards;
using Veltrane.Scripts.App.Service.Player;
using Veltrane.Scripts.App.UseCases.Cards;
using Veltrane.Scripts.App.UseCases.Cards.Thrown;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Cards;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Domain.Player;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Tutorial;
using Veltrane.Scripts.Presentation.Presenter.Player;
using Veltrane.Scripts.Presentation.View.Cards;
using Veltrane.Scripts.Presentation.View.Location;
using Veltrane.Scripts.Utils;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.Infrastructure.Factory.Cards;

/// <summary>The hand of cards, for the one battle of a load of the main scene.</summary>
public sealed partial class CardFactory(
    World world,
    ISubscriber<SetManaDTO> setManaSub,
    ISubscriber<RequestManaSyncDTO> requestManaSyncSub,
    ISubscriber<EndGameDTO> endGameSub,
    IPublisher<UnitCreateDTO> unitCreate,
    IPublisher<CardUsedDTO> cardUsedPub,
    IPublisher<CardReadyDTO> cardReadyPub,
    CameraMessageBus cameraBus,
    LocationRegistry locationRegistry,
    CardGridView gridView,
    ManaRegenerationService manaRegeneration,
    CardProgressionService progression,
    PlayerProfileModel profile,
    IUnitsDatabase units,
    IManaConfig manaConfig,
    TutorialConfig tutorialConfig,
    IOnboardingFlowService onboarding) : IInitializable, IDisposable
{
    private const float HelicopterHeight = 25f;
    private const float JetHeight = 30f;

    private readonly DisposableBag _disposable = new();
    private readonly Dictionary<CardType, ACardUseCase> _useCaseMapping = [];
    /// <summary>
    /// Null until InitializeMapping runs; read it through Gunner, which throws a clear error
    /// instead of passing null on.
    /// </summary>
    private CameraModel? _cameraModel;
    /// <summary>
    /// OnManaSync sets this before it refreshes the cards and starts the tutorial, so whatever
    /// those two calls run already finds it set.
    /// </summary>
    private bool _hasManaSynced;

    private CameraModel Gunner => _cameraModel ?? throw new InvalidOperationException("The camera has not been created yet.");

    public void Initialize()
    {
        setManaSub.Subscribe(OnManaChanged).AddTo(_disposable);
        requestManaSyncSub.Subscribe(OnManaSync).AddTo(_disposable);
        // Only the tutorial stops with the battle; the use cases stay in the mapping until
        // Dispose.
        endGameSub.Subscribe(_ => ResetCardTutorialRuntime()).AddTo(_disposable);
    }

    public void InitializeMapping(CameraPresenter cameraPresenter, CameraModel cameraModel, UnitsTeamsPool unitsTeamsPool)
    {
        // Must be set before the loop below, since the ammo cards read Gunner while their use
        // cases are being created.
        _cameraModel = cameraModel;
        _tutorialFocus = new(cameraPresenter, unitsTeamsPool, locationRegistry, tutorialConfig);
        manaRegeneration.InitModel(cameraModel);
        foreach (var type in units.GetAllCardTypes())
        {
            // ConfigOf throws for a type without a record, so such a card stops the setup here and
            // not in the middle of a battle.
            var setup = new CardSetup(type, progression, cameraPresenter, ConfigOf(type).CastDelay, locationRegistry);
            _useCaseMapping[type] = CreateUseCase(setup, unitsTeamsPool);
        }
    }

    public void Dispose()
    {
        // The tutorial is stopped while the use cases still exist, and only then are they
        // disposed.
        ResetCardTutorialRuntime();
        foreach (var useCase in _useCaseMapping.Values)
            useCase.Dispose();
        _useCaseMapping.Clear();
        _disposable.Dispose();
    }

    /// <summary>
    /// Each type that the database lists needs an arm here, or InitializeMapping fails with the
    /// exception at the end. Several types can share a class and differ only in what they are
    /// given: AddRocketAmmo gets an AddAmmoCardUseCase with WeaponType.Rocket, and FighterJet gets
    /// the same class as HelicopterSupport, but with height 30 in place of 25.
    /// </summary>
    private ACardUseCase CreateUseCase(CardSetup setup, UnitsTeamsPool teams) => setup.CardType switch
    {
        CardType.Soldier or CardType.RPGSoldier or CardType.Jeeps or CardType.BTR or CardType.Tank =>
            new GroundUnitsCardUseCase(setup, unitCreate),
        CardType.AddDefaultAmmo => new AddAmmoCardUseCase(setup, Gunner, cameraBus, WeaponType.Default),
        CardType.AddRocketAmmo => new AddAmmoCardUseCase(setup, Gunner, cameraBus, WeaponType.Rocket),
        CardType.AddMegaRocketAmmo => new AddAmmoCardUseCase(setup, Gunner, cameraBus, WeaponType.MegaRocket),
        CardType.HelicopterSupport => new AircraftCardUseCase(setup, unitCreate, HelicopterHeight),
        CardType.FighterJet => new AircraftCardUseCase(setup, unitCreate, JetHeight),
        CardType.RepairDrone or CardType.ShieldBarrier => new DefenseSupportCardUseCase(setup, unitCreate),
        CardType.ClusterRocket => new ClusterRocketCardUseCase(setup, unitCreate),
        CardType.DroneSwarm => new DroneSwarmCardUseCase(setup, unitCreate, teams),
        CardType.Mine => new MineCardUseCase(setup, unitCreate),
        CardType.EMP => new EMPCardUseCase(setup, teams),
        _ => throw new ArgumentOutOfRangeException(nameof(setup), $"The card {setup.CardType} has no effect."),
    };

    private IUnitConfig ConfigOf(CardType type) =>
        units.GetConfigByCardType(type) ?? throw new InvalidOperationException($"The card {type} has no record.");

    /// <summary>
    /// The request is published when the player starts the battle, which may be before the level is
    /// fully prepared. Without an earlier InitializeMapping, Gunner would throw here.
    /// </summary>
    private void OnManaSync(RequestManaSyncDTO request)
    {
        _hasManaSynced = true;
        RefreshCardsPredictive(Gunner.CurrentMana);
        StartCardTutorialWhenReady().Forget();
    }
}
