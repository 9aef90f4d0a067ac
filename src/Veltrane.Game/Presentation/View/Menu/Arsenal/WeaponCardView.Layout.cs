/*
 * Builds the fixed parts of a weapon card from its config; everything that depends on the player's
 * progress is filled in later by RefreshState. Several parts share one place and are switched
 * rather than moved: the description lies where the level and stats do, and the two button faces
 * both fill the action button.
 */
using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Presentation.View.Menu.Arsenal;

public sealed partial class WeaponCardView
{
    /// <summary>
    /// Public because the arsenal works out the spacing of its cards from it.
    /// </summary>
    public const float CardWidth = 560f;

    [SourceText]
    private const string UpgradeText = "UPGRADE";

    [SourceText]
    private const string EquipText = "EQUIP";

    private readonly Image _icon = new("");
    private readonly Glow _light = new(Theme.Amber);
    private readonly Image _padlock = Theme.Icon(Icons.Lock, 112f);
    private readonly Label _level = Theme.Number(size: 40f).Tinted(Theme.Amber).Named("Level");
    private readonly WeaponStat _damage = new("Damage");
    private readonly WeaponStat _ammo = new("Ammo");
    private readonly Caption _buttonLabel = Theme.Label(size: 32f).Tinted(Theme.Ink);
    private readonly Label _price = Theme.Number(size: 36f).Tinted(Theme.Ink).Named("Price");
    private readonly RisingArrows _arrows = new();
    private readonly Caption _description;
    private readonly Element _levelPanel;
    private readonly Element _statsPanel;
    /// <summary>
    /// One of the two faces of the action button. ShowButtonFace turns on exactly one of them, as
    /// they cover the same area.
    /// </summary>
    private readonly Element _upgradeState;
    private readonly Element _freeAdState;
    private readonly Element _greenGlow;
    private readonly ThemeButton _actionButton;

    public WeaponCardView(IWeaponConfig weapon)
        : base(shape: Shape.Cut(28f))
    {
        // Kept for later: the picture depends on the lock, and a click reports the weapon's id.
        _weapon = weapon;
        _description = Theme.Body(weapon.Description).Tinted(Theme.Dim);
        _levelPanel = new Row(spacing: 14f) { Theme.Label("Level").Tinted(Theme.Dim), _level };
        _statsPanel = new Row(spacing: 24f) { _damage, _ammo };
        _upgradeState = new Row(spacing: 12f) { _buttonLabel, Theme.Icon(Icons.Bucks, 52f), _price };
        _freeAdState = new Row(spacing: 14f)
        {
            Theme.Icon(Icons.Ad, 52f).Tinted(Theme.Ink),
            Theme.Label("Free upgrade", 32f).Tinted(Theme.Ink),
        }.Named("FreeAd");
        // Only this button reports a click; the rest of the card has no handler here.
        _actionButton = new ThemeButton(Skin.Amber, OnCardClicked)
        {
            _upgradeState.Stretch(Theme.Gap, 4f),
            _freeAdState.Stretch(Theme.Gap, 4f),
        };
        // Uses the card's own shape so that its edge follows the outline. It starts faded out and
        // is seen only when PlayUpgradeAnimation lights it.
        _greenGlow = new Panel(new(Theme.Ally.WithAlpha(0.08f), Theme.Ally.WithAlpha(0.4f), Theme.Ally, Theme.Ink)
        {
            EdgeWidth = 6f,
            Shadow = 0f,
        }, Shape);

        // Listed from back to front: light, weapon, padlock, and the arrows last so that they fly
        // over the weapon.
        var showcase = new Panel(Skin.Well) { _light.Stretch(4f), _icon.Stretch(12f), _padlock.At(Anchor.Center), _arrows };
        this.With(
            Theme.Heading(weapon.Name).DockTop(84f, 14f, Theme.Padding),
            showcase.DockTop(340f, 104f, Theme.Padding),
            _levelPanel.DockTop(64f, 456f, Theme.Padding),
            _statsPanel.DockTop(112f, 526f, Theme.Padding),
            _description.DockTop(180f, 460f, 64f),
            _actionButton.DockBottom(104f, Theme.Padding, Theme.Padding).Named("Action"),
            _greenGlow.Faded()).Sized(CardWidth, 800f).Named($"{weapon.WeaponId}");
    }
}
