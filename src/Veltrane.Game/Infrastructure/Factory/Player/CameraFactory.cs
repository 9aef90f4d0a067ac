/*
 * Wires up the player's camera and gun when CreateCamera is called. The model comes first, since
 * the zoom presenter, the shoot service, the card factory and the upgrade service all work on that
 * one instance. The presenter is likewise shared between shooting, units and cards. Other classes
 * reach the model through the Model property, which is usable only after CreateCamera.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.App.Service.Economy;
using Veltrane.Scripts.App.Service.Player;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Cards;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Domain.Player;
using Veltrane.Scripts.Infrastructure.Factory.Cards;
using Veltrane.Scripts.Infrastructure.Factory.Units;
using Veltrane.Scripts.Presentation.Presenter.Player;
using Veltrane.Scripts.Presentation.View.Player;
using Veltrane.Scripts.Utils;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.Infrastructure.Factory.Player;

/// <summary>Builds the gunner's model, presenters and fire loop for one load of the main scene, and hands them round.</summary>
public sealed class CameraFactory(
    ICameraConfig cameraConfig,
    ICameraZoomConfig zoomConfig,
    IWeaponDatabase weaponDatabase,
    IShakeConfig shakeConfig,
    CameraMessageBus cameraBus,
    CameraView cameraView,
    CameraZoomView zoomView,
    CameraInputService inputService,
    BulletMessageBus bulletBus,
    WeaponUpgradeService upgradeService,
    UnitFactory unitFactory,
    CardFactory cardFactory,
    UnitsTeamsPool teams,
    ManaRegenerationService manaRegeneration,
    ISubscriber<RequestManaSyncDTO> requestManaSyncSub,
    IPublisher<SetManaDTO> setManaPub,
    IPublisher<InitManaDTO> initManaPub,
    IPublisher<SetAmmoCountDTO> setAmmoCountPub,
    IPublisher<ManaFullStateDTO> manaFullStatePub) : IDisposable
{
    /// <summary>
    /// Null until CreateCamera runs, which makes Model throw and Dispose do nothing.
    /// </summary>
    private CameraModel? _model;

    public CameraModel Model => _model ?? throw new InvalidOperationException("The camera has not been created yet.");

    public void CreateCamera()
    {
        _model = new(
            cameraConfig, weaponDatabase.GetAllPlayerConfigs(), setManaPub, initManaPub, requestManaSyncSub,
            upgradeService, setAmmoCountPub, manaRegeneration, manaFullStatePub);
        // The field is already set here, so anything that reads Model during the wiring finds it.
        CreateCameraServices(_model);
    }

    /// <summary>Ends the mana fill that the gunner began by itself; one that a card began runs on until the bar is full.</summary>
    public void Dispose() => _model?.Dispose();

    private void CreateCameraServices(CameraModel model)
    {
        var presenter = new CameraPresenter(cameraBus, cameraView, shakeConfig);
        var zoomPresenter = new CameraZoomPresenter(zoomConfig, cameraView, cameraBus, zoomView, model, cameraView.CameraInput);

        // It lives on through its subscriptions.
        _ = new CameraShootService(model, inputService, cameraBus, bulletBus, presenter);

        // Aircraft read their camera from this presenter, so UnitFactory throws on creating one
        // before this call.
        unitFactory.InmplementCamera(presenter);
        cardFactory.InitializeMapping(presenter, model, teams);
        // The model takes the upgrade service in its constructor, so the service can get the model
        // only afterwards.
        upgradeService.InitializeCamera(model);
        // The zoom presenter is built around this view, so the view receives its presenter in a
        // second step.
        zoomView.Init(zoomPresenter);
    }
}
