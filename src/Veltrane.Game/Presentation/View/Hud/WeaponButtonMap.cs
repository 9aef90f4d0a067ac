/*
 * Builds a round weapon button in layers and switches its covers for empty, locked and reloading.
 * Each cover is a separate image, so one can change without the others. Interactable, however, is
 * shared: SetUsable and SetEquiped both write it, and the later call decides whether the button
 * can be pressed.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Hud;

/// <summary>The round button that selects and fires one weapon, with its shots and its reload.</summary>
public sealed class WeaponButtonMap : ThemeButton
{
    private const float RingWidth = 7f;

    private readonly Image _blockImage = new(Theme.Ink.WithAlpha(0.55f), Shape.Ellipse);
    private readonly Image _notEquipedImage = new(Theme.Ink.WithAlpha(0.8f), Shape.Ellipse) { Theme.Icon(Icons.Lock, 64f) };
    private readonly Image _reloadImage = new(Theme.Ink.WithAlpha(0.78f), Shape.Ellipse) { FillMode = FillMode.Anticlockwise };
    private readonly Image _ring = new(Theme.Amber, Shape.Ellipse) { StrokeWidth = RingWidth };

    /// <summary>
    /// Sizes and offsets inside are shares of size, so the button scales as one: at 228 the icon is
    /// about 82 wide, at 164 about 59.
    /// </summary>
    public WeaponButtonMap(string icon, string key, float size)
        : base(Skin.Slate)
    {
        (Shape, Icon.Picture) = (Shape.Ellipse, icon);
        AmmoText = Theme.Number("0", 0.21f * size);
        // Leaves the button uncovered, and ReloadLeft at 0, until the first reload.
        _reloadImage.Fill = 0f;
        this.With(
            Icon.Sized(0.36f * size).At(Anchor.Center, 0f, 0.11f * size),
            AmmoText.At(Anchor.Center, 0f, -0.22f * size),
            _ring,
            _reloadImage,
            _blockImage.Inactive(),
            _notEquipedImage.Inactive(),
            Theme.KeyCap(key).At(Anchor.Top, Anchor.Center)).Sized(size);
    }

    public Label AmmoText { get; }

    /// <summary>The share of the reload that is still to go.</summary>
    public float ReloadLeft => _reloadImage.Fill;

    public void UpdateAmmoText(int count) => AmmoText.Text = $"{count}";

    /// <summary>An empty weapon's button is covered and ignores presses.</summary>
    public void SetUsable(bool isUsable) =>
        (_blockImage.Active, Interactable, _ring.Color) = (!isUsable, isUsable, isUsable ? Theme.Amber : Theme.Enemy);

    /// <summary>
    /// Leaves the empty-weapon cover and the ring's colour as SetUsable last set them.
    /// </summary>
    public void SetEquiped(bool isEquiped) => (_notEquipedImage.Active, Interactable) = (!isEquiped, isEquiped);

    public void StartReload(float seconds)
    {
        // A reload started during another begins again from full, and the old tween must not go on
        // writing the same fill.
        _reloadImage.KillTweens();
        // Linear, so ReloadLeft matches the time left: 1 second into a reload of 4 it is 0.75.
        _reloadImage.FillTo(0f, seconds).From(1f).WithEase(Ease.Linear);
    }
}
