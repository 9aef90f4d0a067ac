/*
 * Gives each new unit the behaviour for its kind. TryArmOrdnance handles mines, drones, cluster
 * rockets and shield barriers, which need only a view and a model. Everything else goes through
 * Enlist, which builds a presenter, a movement behaviour and damage handling, then adds the unit
 * to its team. Aircraft also need a location and the camera presenter, so both must be in place
 * before one is created.
 */
using Veltrane.Scripts.App.UseCases.Units;
using Veltrane.Scripts.App.UseCases.Units.Air;
using Veltrane.Scripts.App.UseCases.Units.Ground;
using Veltrane.Scripts.App.UseCases.Units.Ordnance;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.Units;
using Veltrane.Scripts.Presentation.Presenter.Player;
using Veltrane.Scripts.Presentation.Presenter.Units;
using Veltrane.Scripts.Presentation.View.Units.Air;
using Veltrane.Scripts.Presentation.View.Units.Cover;
using Veltrane.Scripts.Presentation.View.Units.Devices;
using Veltrane.Scripts.Presentation.View.Units.Ground;

namespace Veltrane.Scripts.Infrastructure.Factory.Units;

public sealed partial class UnitFactory
{
    private CameraPresenter? _cameraPresenter;

    /// <summary>
    /// Built afresh on each read, so an aircraft gets the location and camera current at its
    /// creation. A missing one throws instead of producing a unit that cannot fly.
    /// </summary>
    private Airspace Airspace => new(
        locations.DefenseTransform ?? throw new InvalidOperationException("Aircraft need a location."),
        _cameraPresenter?.CameraView.BaseCamera ?? throw new InvalidOperationException("Aircraft need a camera."));

    /// <summary>Must come before the first aircraft, which leave behind this camera.</summary>
    public void InmplementCamera(CameraPresenter cameraPresenter) => _cameraPresenter = cameraPresenter;

    /// <summary>Sets going the kinds that join no team and cannot be shot. Their views and ticks keep them alive.</summary>
    private bool TryArmOrdnance(UnitCreateDTO request, IUnitView view, UnitModel model)
    {
        // The kind in the request picks the behaviour, and the casts require the matching view
        // class: a Drone whose view is not a DroneUnitView throws here.
        IDisposable? ordnance = request.Type switch
        {
            UnitsType.Mine => new UnitBoomUseCase(model, new(view), UnitsTeamsPool),
            UnitsType.Drone =>
                new DroneMoveUseCase((DroneUnitView)view, model, request.SpecificTarget, battlefield, publishers.Death),
            UnitsType.ClusterRocket => new ClusterRocketMoveUseCase(view, model, battlefield, request.DefensePosition),
            UnitsType.ShieldBarrier => new ShieldBarrierUseCase((ShieldBarrierView)view, model, battlefield),
            _ => null,
        };
        // True tells CreateUnitFlow to skip Enlist; false sends the unit on to join a team.
        return ordnance is not null;
    }

    /// <summary>The behaviour is built first, so that a dying unit has left its team before its death is announced.</summary>
    private IUnitMoveUseCase Enlist(IUnitView view, UnitModel model)
    {
        var presenter = new UnitPresenter(view);
        var unit = CreateBehaviour(view, model, presenter);
        _ = new UnitDamageUseCase(model, presenter, UnitsTeamsPool, unit, publishers);
        // The team comes from the config, not from the request.
        if (model.UnitConfig.IsRedTeam)
            UnitsTeamsPool.AddRedTeam(unit);
        else
            UnitsTeamsPool.AddGreenTeam(unit);

        return unit;
    }

    private UnitBehaviour CreateBehaviour(IUnitView view, UnitModel model, UnitPresenter presenter)
    {
        // Passed to helicopters, jets and the default ground behaviour; the other cases are built
        // without it.
        var shooter = new UnitShootUseCase(model, bulletMessageBus, presenter, lastAttacker);
        switch (model.UnitConfig.Type)
        {
            case UnitsType.Helicopter or UnitsType.EnemyHelicopter:
                var helicopter = (HelicopterUnitView)view;
                // Only enemy helicopters have the view's standard movement switched off, and this
                // happens before their behaviour is built.
                if (model.UnitConfig.IsRedTeam)
                    helicopter.SetStandardMovementEnabled(false);

                return new HelicopterMoveUseCase(helicopter, model, presenter, battlefield, shooter, Airspace);
            case UnitsType.FighterJet:
                return new FighterJetMoveUseCase((FighterJetUnitView)view, model, presenter, battlefield, shooter, Airspace);
            case UnitsType.RepairDrone:
                var drone = (RepairDroneUnitView)view;
                // DefenseView is read at this moment and is null if no defended unit has been set
                // up. The same holds for the FuelKamikadze and MLRS cases below.
                return new RepairDroneMoveUseCase(drone, model, presenter, battlefield, DefenseView, Airspace);
            case UnitsType.FuelKamikadze:
                return new FuelKamikazeMoveUseCase((FuelKamikazeUnitView)view, model, presenter, battlefield, DefenseView);
            case UnitsType.MLRS:
                return new MLRSMoveUseCase((MLRSUnitView)view, model, presenter, battlefield, bulletMessageBus, DefenseView);
            // Every kind without its own case lands here, including the defended unit.
            default:
                return new UnitMoveUseCase(model, presenter, battlefield, shooter, TryReserveCover(view, model), stagger);
        }
    }

    /// <summary>
    /// Cover is sought only for allied Soldier and RPGSoldier units with an infantry view, starting
    /// from where the view stands. For all others the behaviour receives null.
    /// </summary>
    private FriendlyInfantryCoverReservation? TryReserveCover(IUnitView view, UnitModel model) =>
        model.UnitConfig is { IsRedTeam: false, Type: UnitsType.Soldier or UnitsType.RPGSoldier } && view is InfantryUnitView
            ? cover.TryReserveClosestCover(view.Position)
            : null;
}
