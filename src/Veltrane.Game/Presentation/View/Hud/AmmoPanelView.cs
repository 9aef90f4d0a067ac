/*
 * Shows a weapon's icon and shot count on a small plate that starts switched off. UpdateValue
 * changes only the content and SetShown only the visibility, so neither stands in for the other.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts;

namespace Veltrane.Scripts.Presentation.View.Hud;

/// <summary>The shots of the weapon being fired, beside the crosshair.</summary>
public sealed class AmmoPanelView : Panel
{
    private const float Linger = 0.5f;
    private const float FadeDuration = 0.5f;

    private static readonly Skin Plate = Skin.None with { Top = Theme.Ink.WithAlpha(0.55f), Bottom = Theme.Ink.WithAlpha(0.55f) };

    private readonly Image _icon = Theme.Icon(Icons.Gun, 28f);

    public AmmoPanelView()
        : base(Plate, Shape.Cut(10f)) =>
        this.With(new Row(spacing: 8f) { _icon, Count }.Stretch(12f, 0f)).Tall(46f).Inactive().Named("Ammo");

    public Label Count { get; } = Theme.Number(size: 32f);

    /// <summary>Shows it at once, or lets it linger and fade. The later call wins.</summary>
    public void SetShown(bool isShown)
    {
        // A fade still waiting from an earlier call would otherwise switch off a panel that has
        // just been shown again.
        this.KillTweens();
        // A finished fade leaves Alpha at 0, so switching the panel on is not enough to make it
        // visible.
        if (isShown)
            (Active, Alpha) = (true, 1f);
        else if (Active)
            this.FadeTo(0f, FadeDuration).WithDelay(Linger).OnComplete(() => Active = false);
    }

    public void UpdateValue(int count, bool isLowAmmo, WeaponType weapon)
    {
        Count.Text = $"{count}";
        Count.Color = _icon.Color = isLowAmmo ? Theme.Enemy : Color.White;
        // A weapon without an icon here keeps the picture that is already shown.
        _icon.Picture = weapon switch
        {
            WeaponType.Default => Icons.Gun,
            WeaponType.Rocket => Icons.Rocket,
            WeaponType.MegaRocket => Icons.MegaRocket,
            _ => _icon.Picture,
        };
    }
}
