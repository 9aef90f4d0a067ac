/*
 * Shows a weapon with its damage and ammo figures. The constructor builds the contents once and
 * leaves the popup faded and inactive; Show fills in the weapon and fades the popup in, and Hide
 * fades it out again. The Claim button is wired to onClaim and not to Hide, so closing is up to
 * the owner.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Menu.Arsenal;

/// <summary>Presents a weapon that has just been bought.</summary>
public sealed class NewGunPopup : Popup
{
    private readonly Image _icon = new("");
    private readonly Caption _name = Theme.Heading().Tinted(Theme.Amber);
    private readonly WeaponStat _damage = new("Damage");
    private readonly WeaponStat _ammo = new("Ammo");
    private readonly RisingArrows _arrows = new();

    public NewGunPopup(Action onClaim)
        : base(title: "New weapon", width: 820f)
    {
        Add(new Group { new Rays(Theme.Amber.WithAlpha(0.6f)).Sized(560f), new Glow(Theme.Amber).Sized(480f), _icon, _arrows }
            .Tall(360f));
        Add(_name);
        Add(new Row(spacing: 24f) { _damage, _ammo });
        Add(Theme.PrimaryButton("Claim", onClaim).Answering());
        this.Faded().Inactive().Named("NewGun");
    }

    public void Show(IWeaponConfig weapon, int damage, int ammo)
    {
        // Stops a fade-out still under way, whose end would switch the popup off while it is being
        // shown.
        this.KillTweens();
        (Active, _name.Source, _icon.Picture) = (true, weapon.Name, weapon.Icon ?? "");
        this.FadeTo(1f, 0.4f);
        _damage.Show(damage);
        _ammo.Show(ammo);
        _arrows.Play(flights: 1);
        SoundManager.Play(SoundEvents.SfxShowPopup);
    }

    public void Hide()
    {
        this.KillTweens();
        // Stays active until the fade ends, as an inactive popup would vanish at once.
        this.FadeTo(0f, 0.3f).OnComplete(() => Active = false);
    }
}
