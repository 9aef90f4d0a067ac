/*
 * Turns a WeaponCardState into what the card shows and reports clicks on its button. RefreshState
 * writes every changing part on each call, and remembers only the level, to tell an upgrade from a
 * plain redraw. The upgrade effect is separate and has to be asked for through
 * PlayUpgradeAnimation.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Menu.Arsenal;

/// <summary>One weapon in the arsenal. It knows nothing of prices or rules.</summary>
public sealed partial class WeaponCardView : Panel
{
    private readonly IWeaponConfig _weapon;
    /// <summary>
    /// The level last shown. Zero stands for a card not yet filled in.
    /// </summary>
    private int _currentLevel;

    public event Action<WeaponType>? OnActionClick;

    public Element ActionButtonRect => _actionButton;

    public void RefreshState(WeaponCardState state)
    {
        _level.Text = $"{state.Level}";
        // Figures count up only when an unlocked card rises from a level already shown: 3 to 4
        // counts, while the first refresh, from 0 to 3, shows them at once.
        if (state.IsUnlocked && _currentLevel != 0 && _currentLevel < state.Level)
        {
            _damage.CountUpTo(state.Damage);
            _ammo.CountUpTo(state.Ammo);
        }
        else
        {
            _damage.Show(state.Damage);
            _ammo.Show(state.Ammo);
        }

        _currentLevel = state.Level;
        // Rounded before subtracting, so the gain matches whole figures: 12 now and 12.4 next
        // gives 0, and the ammo gain is hidden. The damage gain stays visible even at 0.
        var ammoGain = Scalar.RoundToInt(state.NextAmmo) - state.Ammo;
        _damage.ShowGain(Scalar.RoundToInt(state.NextDamage) - state.Damage, isVisible: true);
        _ammo.ShowGain(ammoGain, isVisible: ammoGain > 0);
        ShowLock(isLocked: !state.IsUnlocked);
        ShowButtonFace(state);
    }

    public void PlayUpgradeAnimation()
    {
        // An older fade would otherwise go on dimming the glow that is relit here.
        _greenGlow.KillTweens();
        (_greenGlow.Alpha, LocalScale) = (1f, Vector3.One);
        _greenGlow.FadeTo(0f, 1.1f);
        this.ScaleTo(1.05f, 0.1f).Yoyo(2).OnComplete(() => LocalScale = Vector3.One);
        _arrows.Play(flights: 2);
    }

    private void ShowLock(bool isLocked)
    {
        _icon.Picture = _weapon.PictureWhen(isUnlocked: !isLocked) ?? "";
        _light.Color = isLocked ? Theme.Dim.WithAlpha(0.55f) : Theme.Amber.WithAlpha(0.5f);
        _description.Active = _padlock.Active = isLocked;
        _levelPanel.Active = _statsPanel.Active = !isLocked;
    }

    private void ShowButtonFace(WeaponCardState state)
    {
        (_freeAdState.Active, _upgradeState.Active) = (state.IsAdUpgradeAvailable, !state.IsAdUpgradeAvailable);
        // A free upgrade by ad takes precedence over the lock when the colour is chosen.
        _actionButton.Skin = state.IsAdUpgradeAvailable ? Skin.Blue : state.IsUnlocked ? Skin.Amber : Skin.Green;
        if (state.IsUnlocked)
            (_buttonLabel.Source, _price.Text) = (UpgradeText, $"{state.Cost}");
        else
            (_buttonLabel.Source, _price.Text) = (EquipText, GameLocalization.Amount(state.Cost));
    }

    private void OnCardClicked()
    {
        HapticManager.Play(HapticEvents.ButtonTap);
        OnActionClick?.Invoke(_weapon.WeaponId);
    }
}
