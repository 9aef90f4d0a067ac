/*
 * Connects the battle screen with the model and the message buses. Initialize gives the view its
 * presenter, subscribes to the messages and model events, and sets the first state of the weapon
 * buttons. Mana and health messages go straight to the view, while ammo passes through the model,
 * whose events then refresh the display. Pausing is published as a message, and Dispose ends the
 * aim pulse and lets go of the model's events.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.App.Service.Hud;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.DTO.Cards;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Contracts.Hud;
using Veltrane.Scripts.Presentation.View.Hud;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.Presentation.Presenter.Hud;

/// <summary>Keeps the battle screen in step with the battle, and turns its controls into messages.</summary>
public sealed partial class GamePanelPresenter(
    GamePanelView view,
    IGamePanelModel model,
    IGameStateService gameState,
    GamePanelMessageBus bus,
    CameraMessageBus cameraBus,
    IPublisher<OnPauseClickDTO> pauseClickPub,
    IWeaponUpgradeService upgrades) : IGamePanelPresenter, IInitializable, IDisposable
{
    private const double LowHealthShare = 0.3;

    private readonly AimPulseService _aimPulse =
        new(view.Crosshair.AimLeft, view.Crosshair.AimRight, view.Crosshair.AimUp, view.Crosshair.AimDown);

    private readonly HitmarkerService _hitmarker = new(view.Crosshair.HitmarkerImage, Icons.BigHit, Icons.SmallHit);

    /// <summary>
    /// Also false while time is stopped, so a pause bars the weapon keys and a second pause.
    /// </summary>
    private bool IsBattleRunning => gameState.IsInBattle && Time.Scale != 0f;

    public void Initialize()
    {
        view.Initialize(this);
        // This fills just the model; OnAmmoChangedInModel brings the count to the screen.
        bus.Subscribe((SetAmmoCountDTO ammo) => model.SetAmmo(ammo.Id, ammo.AmmoCount, ammo.IsLowAmmo));
        bus.Subscribe(OnSetMana);
        bus.Subscribe((ManaFullStateDTO mana) => view.Mana.SetManaGlintActive(mana.IsFull));
        bus.Subscribe((InitManaDTO mana) => view.Mana.InitMana(mana.CurrentMana, mana.MaxMana));
        bus.Subscribe((SetRegenerationManaDTO mana) => view.Mana.UpdateRegenMana(mana.CurrentMana / mana.MaxMana));
        bus.Subscribe((AimMarkFlashDTO hit) => _hitmarker.Play(hit.Type));
        bus.Subscribe(OnActualShoot);
        bus.Subscribe(OnDefenceHpChange);
        // Unlocks decide which buttons are shown, so they are checked again on an unlock and when
        // a level is prepared.
        bus.Subscribe((WeaponUnlockedDTO _) => UpdateWeaponButtonsVisibility());
        bus.Subscribe((PrepareLevelDTO _) => UpdateWeaponButtonsVisibility());
        cameraBus.Subscribe(OnCameraMoveActive);
        model.OnAmmoChanged += OnAmmoChangedInModel;
        model.OnWeaponChanged += OnWeaponChangedInModel;

        UpdateWeaponButtonsVisibility();
        view.AmmoPanel.SetShown(false);
    }

    /// <summary>
    /// Publishes without checking the battle; OpenPauseIfInBattle is the guarded way.
    /// </summary>
    public void OpenPause() => pauseClickPub.Publish(new());

    public void OpenPauseIfInBattle()
    {
        if (IsBattleRunning)
            OpenPause();
    }

    public void Dispose()
    {
        _aimPulse.Dispose();
        // Otherwise the model would keep a reference to this presenter and go on calling it.
        model.OnAmmoChanged -= OnAmmoChangedInModel;
        model.OnWeaponChanged -= OnWeaponChangedInModel;
    }

    private void OnSetMana(SetManaDTO mana)
    {
        // The cast keeps the fraction: 3 of 10 gives 0.3, where whole-number division would give
        // 0.
        view.Mana.AnimateManaGain((float)mana.CurrentMana / mana.MaxMana);
        view.Mana.UpdateManaText(mana.CurrentMana);
    }

    private void OnDefenceHpChange(DefenceUnitHPChangedDTO health)
    {
        // With a maximum of 200 the low state holds at 60 and below, and ends at 61.
        view.SetDefenseLowHpState(health.MaxHp * LowHealthShare >= health.CurrentHp);
        if (health.IsHeal)
            view.PlayDefenseHealFlash();
        else
            view.PlayDefenseHitFlash();
    }

    private void OnCameraMoveActive(CameraMoveActiveDTO camera)
    {
        if (camera.Active)
            _aimPulse.ForceInitBasePositions();
    }
}
