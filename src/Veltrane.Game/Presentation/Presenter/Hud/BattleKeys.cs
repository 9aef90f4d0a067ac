/*
 * Polls the input in each tick and passes weapon presses and releases to the battle panel, which
 * decides whether a shot may start. Escape is read first, then the gun and the rocket keys if the
 * panel accepts weapon input. The gun's button is remembered here, because the panel keeps track
 * of just one held weapon and a rocket key takes its place.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Input;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Hud;
using Veltrane.Scripts.Presentation.View.Pause;

namespace Veltrane.Scripts.Presentation.Presenter.Hud;

/// <summary>Fires the weapons and pauses the battle from the mouse buttons and the keyboard.</summary>
public sealed class BattleKeys(InputSystem input, GamePanelPresenter hud, PauseUiView pause) : ITickable
{
    private static readonly (Key Key, string Id, WeaponType Weapon)[] RocketKeys =
    [
        (Key.MouseRight, WeaponIds.Rocket, WeaponType.Rocket),
        (Key.Space, WeaponIds.MegaRocket, WeaponType.MegaRocket),
        (Key.MouseMiddle, WeaponIds.MegaRocket, WeaponType.MegaRocket),
    ];

    private bool _isGunHeld;

    public void Tick()
    {
        if (input.WasPressed(Key.Escape))
            TogglePause();

        if (hud.CanHandleKeyboardWeaponInput())
        {
            ReadGunKey();
            ReadRocketKeys();
        }
        else
        {
            // Forgotten along with the trigger, so the gun doesn't start again by itself after a
            // pause.
            _isGunHeld = false;
            hud.ReleaseKeyboardShoot();
        }
    }

    private void TogglePause()
    {
        // Checked first, as the panel refuses input while time is stopped, and Escape must still
        // close the pause.
        if (pause.IsOpen)
            pause.ContinueButton.Click();
        else if (hud.CanHandleKeyboardWeaponInput())
            hud.OpenPause();
    }

    private void ReadGunKey()
    {
        // A free cursor's left button belongs to whatever it points at.
        if (input.WasPressed(Key.MouseLeft) && input.IsCursorCaptured)
            FireGun();
        else if (input.WasReleased(Key.MouseLeft))
        {
            _isGunHeld = false;
            hud.ReleaseKeyboardShoot(WeaponIds.Default);
        }
    }

    private void ReadRocketKeys()
    {
        // Hold the left button, then press and release the right: the rocket takes over the
        // trigger, and its release starts the gun again. If another weapon has taken over since,
        // the release returns false and nothing restarts.
        foreach (var (key, id, weapon) in RocketKeys)
        {
            if (input.WasPressed(key))
                hud.PressKeyboardShoot(id, weapon);
            else if (input.WasReleased(key) && hud.ReleaseKeyboardShoot(id) && _isGunHeld)
                FireGun();
        }
    }

    private void FireGun()
    {
        _isGunHeld = true;
        hud.PressKeyboardShoot(WeaponIds.Default, WeaponType.Default);
    }
}
