/*
 * Handles the panel's weapon selection, triggers, ammo display and shot feedback. The keyboard
 * methods wrap the plain press and release methods and add the rule that one key-held weapon fires
 * at a time. Selections go to the model and the bus, and shots to the bus; the model's events and
 * the reported shots come back to refresh the buttons, the ammo panel and the aim pulse.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Contracts.Hud;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.Presenter.Hud;

public sealed partial class GamePanelPresenter
{
    // Each weapon's own, as last reported: the panel shows the selected one's, not the one fired last.
    private readonly HashSet<WeaponType> _lowAmmo = [];
    /// <summary>
    /// The id of the weapon whose trigger a key holds, or null.
    /// </summary>
    private string? _keyboardActiveWeaponId;

    public void OnChangeWeaponPressed(string id)
    {
        if (WeaponIds.Parse(id) is not { } weapon)
            return;

        model.SetWeapon(weapon);
        bus.Publish(new ChangeWeaponDTO(weapon));
    }

    public void OnShootButtonPressed(string id)
    {
        // A locked or empty weapon is neither selected nor fired.
        if (WeaponIds.Parse(id) is not { } weapon || !CanStartShoot(weapon))
            return;

        // The shoot message names no weapon, so the selection has to go out first; RefreshAmmoUI
        // also reads the new one.
        OnChangeWeaponPressed(id);
        view.AmmoPanel.SetShown(true);
        RefreshAmmoUI();
        bus.Publish(new ShootDTO(true));
    }

    public void OnShootButtonReleased(string id)
    {
        view.AmmoPanel.SetShown(false);
        bus.Publish(new ShootDTO(false));
        if (model.CurrentWeaponId == WeaponType.Default)
            _aimPulse.StopPulse();
    }

    public bool CanHandleKeyboardWeaponInput() => IsBattleRunning && view.Canvas.Enabled;

    /// <summary>Holds a weapon's trigger, letting go of any other that a key holds.</summary>
    public void PressKeyboardShoot(string id, WeaponType weaponType)
    {
        // Tested before anything is let go: pressing the key of an empty rocket leaves a held gun
        // firing.
        if (!CanStartShoot(weaponType))
            return;

        // The old weapon's stop must go out before the new weapon's start, or it would end the new
        // shot.
        if (_keyboardActiveWeaponId != id)
            ReleaseKeyboardShoot();
        _keyboardActiveWeaponId = id;
        OnShootButtonPressed(id);
    }

    public void ReleaseKeyboardShoot()
    {
        if (_keyboardActiveWeaponId is { } id)
            ReleaseKeyboardShoot(id);
    }

    /// <summary>Answers whether that was the weapon being held.</summary>
    public bool ReleaseKeyboardShoot(string id)
    {
        // The key of a weapon that has already been replaced must not stop its successor.
        if (_keyboardActiveWeaponId != id)
            return false;

        _keyboardActiveWeaponId = null;
        OnShootButtonReleased(id);
        return true;
    }

    private bool CanStartShoot(WeaponType weapon) => upgrades.IsUnlocked(weapon) && model.GetAmmo(weapon) > 0;

    private void UpdateWeaponButtonsVisibility()
    {
        foreach (var weapon in Enum.GetValues<WeaponType>())
        {
            if (view.ButtonOf(weapon) is not { } button)
                continue;

            var isUnlocked = upgrades.IsUnlocked(weapon);
            button.Active = isUnlocked;
            button.SetEquiped(isUnlocked);
            if (isUnlocked)
                ShowAmmoOnButton(weapon);
        }
    }

    private void ShowAmmoOnButton(WeaponType weapon)
    {
        var count = model.GetAmmo(weapon);
        view.ButtonOf(weapon)?.UpdateAmmoText(count);
        view.ButtonOf(weapon)?.SetUsable(count > 0);
    }

    private void OnAmmoChangedInModel(WeaponType weapon, int count, bool isLowAmmo)
    {
        // A locked weapon's button is filled in by UpdateWeaponButtonsVisibility once it is
        // unlocked.
        if (!upgrades.IsUnlocked(weapon))
            return;

        if (isLowAmmo)
            _lowAmmo.Add(weapon);
        else
            _lowAmmo.Remove(weapon);
        // The button follows its own weapon's count even while another weapon is selected; the
        // panel doesn't.
        ShowAmmoOnButton(weapon);
        if (weapon != model.CurrentWeaponId)
            return;

        if (count <= 0)
            _aimPulse.StopPulse();
        RefreshAmmoUI();
    }

    private void RefreshAmmoUI() => view.AmmoPanel.UpdateValue(
        model.GetAmmo(model.CurrentWeaponId), _lowAmmo.Contains(model.CurrentWeaponId), model.CurrentWeaponId);

    private void OnWeaponChangedInModel(WeaponType weapon)
    {
        // The pulse belongs to the default gun, so it ends on a switch to another weapon or with
        // no ammo left.
        if (weapon != WeaponType.Default || !model.HasAmmoForCurrentWeapon())
            _aimPulse.StopPulse();
    }

    private void OnActualShoot(CameraShootDTO shot)
    {
        // Feedback follows the selected weapon and needs ammo in the model; the reload below needs
        // neither and goes to the weapon that fired.
        if (model.HasAmmoForCurrentWeapon())
            PlayShotFeedback();
        if (shot.ReloadTime > 0f)
            view.ButtonOf(shot.WeaponId)?.StartReload(shot.ReloadTime);
    }

    private void PlayShotFeedback()
    {
        switch (model.CurrentWeaponId)
        {
            case WeaponType.Default:
                HapticManager.Play(HapticEvents.WeaponShootMachinegun);
                view.EnableMachinegunGlitch();
                _aimPulse.PlayPulse();
                break;
            case WeaponType.Rocket:
                HapticManager.Play(HapticEvents.WeaponShootRocket1);
                break;
            case WeaponType.MegaRocket:
                HapticManager.Play(HapticEvents.WeaponShootRocket2);
                view.EnableMegaRocketGlitch();
                break;
        }
    }
}
