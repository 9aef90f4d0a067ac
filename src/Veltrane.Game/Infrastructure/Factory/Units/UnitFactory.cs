/*
 * Listens for battle messages and answers them by building units. A create request passes through
 * config lookup, view, model and finally behaviour, where ordnance is armed alone and everything
 * else is enlisted in a team. Views come from a pool per team when one is ready and are
 * instantiated otherwise. Initialize must run before requests are published, since it makes the
 * subscriptions that Dispose later ends.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.App.UseCases.Units;
using Veltrane.Scripts.App.UseCases.Units.Ground;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Domain.Units;
using Veltrane.Scripts.Presentation.View.Hud;
using Veltrane.Scripts.Presentation.View.Location;
using Veltrane.Scripts.Presentation.View.Units;
using Veltrane.Scripts.Presentation.View.Units.Air;
using Veltrane.Scripts.Presentation.View.Units.Cover;
using Veltrane.Scripts.Utils;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.Infrastructure.Factory.Units;

/// <summary>Turns the battle's requests into live units, and owns the defended one.</summary>
public sealed partial class UnitFactory(
    IUnitsDatabase units,
    ISubscriber<UnitCreateDTO> unitCreate,
    ISubscriber<DefenceUnitCreateDTO> defenceUnitCreate,
    ISubscriber<RevealDefenceUnitDTO> revealDefenceUnit,
    ISubscriber<ResetDefenceUnitDTO> resetDefenceUnit,
    IPublisher<DefenceUnitKilledDTO> defenceUnitKilled,
    UnitPublishers publishers,
    Battlefield battlefield,
    DefenseHealthBarView defenseHealthBar,
    BulletMessageBus bulletMessageBus,
    LocationRegistry locations,
    ICardProgressionService progression,
    PlayerProfileModel profile,
    FriendlyInfantryCoverService cover,
    ILastAttackerService lastAttacker,
    SearchStagger stagger) : IInitializable, IDisposable
{
    /// <summary>Enemies carry a target marker until the player has won this many levels.</summary>
    private const int MarkedLevels = 3;

    private static readonly ProfilerMarker CreateUnitMarker = new("VT/UnitFactory/CreateUnitFlow");
    private static readonly ProfilerMarker CreateViewMarker = new("VT/UnitFactory/CreateView");

    private readonly DisposableBag _disposable = new();
    /// <summary>
    /// Kept apart by team, because both teams can field the same kind with different configs and
    /// bodies.
    /// </summary>
    private readonly UnitViewPool _redViews = new();
    private readonly UnitViewPool _greenViews = new();

    public UnitsTeamsPool UnitsTeamsPool => battlefield.Teams;

    public void Initialize()
    {
        unitCreate.Subscribe(CreateUnitFlow).AddTo(_disposable);
        defenceUnitCreate.Subscribe(CreateDefenseUnit).AddTo(_disposable);
        revealDefenceUnit.Subscribe(_ => RevealDefenceUnit()).AddTo(_disposable);
        resetDefenceUnit.Subscribe(_ => ResetDefenseUnit()).AddTo(_disposable);
    }

    /// <summary>
    /// Ends the subscriptions only; units already in battle and the defended one are left as they
    /// are.
    /// </summary>
    public void Dispose() => _disposable.Dispose();

    private void CreateUnitFlow(UnitCreateDTO request)
    {
        using var _ = CreateUnitMarker.Measure();
        var config = RequireConfig(request.Type, request.IsRedTeam);
        // RedPosition is the spawn point for either team.
        var view = CreateView(config, request.RedPosition, request.SpawnRotation);
        var model = CreateModel(config);
        // Ordnance must not reach Enlist, or it would join a team and get damage handling.
        if (!TryArmOrdnance(request, view, model))
            Enlist(view, model);
    }

    /// <summary>
    /// Null when the team has no such kind. Prewarming skips that case, while RequireConfig turns
    /// it into an exception.
    /// </summary>
    private IUnitConfig? FindConfig(UnitsType type, bool isRed) =>
        isRed ? units.GetConfigByTypeRed(type) : units.GetConfigByTypeGreen(type);

    private IUnitConfig RequireConfig(UnitsType type, bool isRed) =>
        FindConfig(type, isRed) ?? throw new InvalidOperationException($"There is no {(isRed ? "enemy" : "allied")} {type}.");

    private UnitViewPool ViewsOf(IUnitConfig config) => config.IsRedTeam ? _redViews : _greenViews;

    private IUnitView CreateView(IUnitConfig config, Vector3 position, Quaternion rotation, Template<IUnitView>? template = null)
    {
        using var _ = CreateViewMarker.Measure();
        // An explicit template bypasses the pool, whose views were built from the config's own
        // prefab. An empty pool falls through to a fresh instance.
        var view = (template is null ? ViewsOf(config).TryTake(config.Type, position, rotation) : null)
            ?? UnitViewPool.Instantiate(config, position, rotation, template);
        // A prewarmed view was initialised before it was stored and is initialised again here, so
        // InitView has to bear being run twice on one view.
        InitView(view, config);
        // With 2 completed levels an enemy's marker is left alone; from 3 on it is switched off.
        // Allies are not affected.
        if (config.IsRedTeam && profile.GetCompletedLevelsCount() >= MarkedLevels)
            view.SetTargetActive(false);

        return view;
    }

    private void InitView(IUnitView view, IUnitConfig config)
    {
        (view as UnitView)?.SetPerformanceTickConfig(battlefield.Ticks);
        (view as HelicopterUnitView)?.SetFlightHeight(config.FlightHeight);
        // Runs after the tick settings and, for helicopters, the flight height have been handed
        // over.
        view.Init(config.rBMass, config.IsRedTeam, config.NavMeshAgentRadius);
    }

    private UnitModel CreateModel(IUnitConfig config, int healthOverride = 0)
    {
        // Card progress applies to allies alone. Enemies, and allies whose config names no card,
        // get null stats and skip the progression lookup.
        var card = config.IsRedTeam ? CardType.None : config.RelatedCardType;
        var stats = card == CardType.None ? null : progression.GetCurrentStats(card);
        return new(config, stats, healthOverride, battlefield.World.Random);
    }
}
