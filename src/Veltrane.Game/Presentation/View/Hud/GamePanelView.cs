/*
 * Passes calls from the battle logic to the HUD's elements and reports lost focus to the
 * presenter. Show and Hide switch only the canvas. The screen effects are timed pulses that enable
 * a glitch filter and disable it again later.
 */
using Veltrane.Engine.Rendering.Filters;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Hud;

namespace Veltrane.Scripts.Presentation.View.Hud;

/// <summary>The battle screen. It starts hidden and keeps no game state.</summary>
public sealed partial class GamePanelView : Component
{
    private IGamePanelPresenter? _presenter;

    /// <summary>
    /// Every use of the presenter allows for null, so input before this call is ignored.
    /// </summary>
    public void Initialize(IGamePanelPresenter presenter) => _presenter = presenter;

    public void Show() => Canvas.Enabled = true;

    public void Hide() => Canvas.Enabled = false;

    public void PlayDefenseHitFlash() => _defenseHealthBar.PlayHitAnimation();

    public void PlayDefenseHealFlash() => _defenseHealthBar.PlayHealAnimation();

    public void SetDefenseLowHpState(bool isLow) => _defenseHealthBar.SetLowHpState(isLow);

    /// <summary>Null for the weapons of units.</summary>
    public WeaponButtonMap? ButtonOf(WeaponType id) => id switch
    {
        WeaponType.Default => _machinegunButton,
        WeaponType.Rocket => _rocketButton,
        WeaponType.MegaRocket => _megaRocketButton,
        _ => null,
    };

    /// <summary>One short pulse; shots during it add nothing.</summary>
    public void EnableMachinegunGlitch()
    {
        if (!_machinegunGlitch.Enabled)
            Pulse(_machinegunGlitch, 0.2f);
    }

    /// <summary>The pulse comes late, with the rocket's impact.</summary>
    public void EnableMegaRocketGlitch() => Tween.After(4.6f, () => Pulse(_megaRocketGlitch, 0.45f)).Link(Node);

    /// <summary>
    /// Subscribed only while enabled. Without the matching removal, the world's event would go on
    /// calling a disabled view.
    /// </summary>
    protected override void OnEnabled() => World.OnFocusChanged += OnFocusChanged;

    protected override void OnDisabled() => World.OnFocusChanged -= OnFocusChanged;

    private void OnFocusChanged(bool hasFocus)
    {
        // Regaining focus does nothing, so the game is not resumed from here. Whether a battle is
        // on is left to the presenter.
        if (!hasFocus)
            _presenter?.OpenPauseIfInBattle();
    }

    private void Pulse(AnalogGlitch glitch, float seconds)
    {
        glitch.Enabled = true;
        // Linked to the node, so the delayed switch-off is tied to the node's lifetime.
        Tween.After(seconds, () => glitch.Enabled = false).Link(Node);
    }
}
