/*
 * Builds the battle screen and places its weapon buttons, cards and ammo panel for one of three
 * layouts. The constructor makes the buttons and the card grid before the canvas that lists them,
 * then applies the right-hand layout, and leaves the canvas disabled. Input handlers look up
 * _presenter when they run, so the screen can be built before Initialize is called, and presses
 * until then do nothing. ApplyFireButtonLayout moves the existing elements and can be called again
 * to switch sides.
 */
using Veltrane.Engine.Rendering.Filters;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Hud;
using Veltrane.Scripts.Presentation.View.Cards;
using Veltrane.Scripts.Presentation.View.Effects;
using Veltrane.Scripts.Presentation.View.Indicators;
using Veltrane.Scripts.Presentation.View.Player;

namespace Veltrane.Scripts.Presentation.View.Hud;

public sealed partial class GamePanelView
{
    // Above the line of fire: shots come in from below.
    private static readonly Vector2 AmmoPanelAnchor = new(0.565f, 0.56f);

    private readonly DefenseHealthBarView _defenseHealthBar = new();
    private readonly WeaponButtonMap _machinegunButton;
    private readonly WeaponButtonMap _rocketButton;
    private readonly WeaponButtonMap _megaRocketButton;
    /// <summary>
    /// Both glitch filters sit in the canvas from the start but are disabled, and only a pulse
    /// turns them on for a moment.
    /// </summary>
    private readonly AnalogGlitch _machinegunGlitch = new() { LineJitter = 0.03f, ColorDrift = 0.03f, Enabled = false };
    private readonly AnalogGlitch _megaRocketGlitch = new() { VerticalJump = 0.05f, Shake = 0.1f, Enabled = false };

    public GamePanelView()
    {
        _machinegunButton = WeaponButton(WeaponIds.Default, Icons.Gun, "LMB", 228f).Named("Gun");
        _rocketButton = WeaponButton(WeaponIds.Rocket, Icons.Rocket, "RMB", 164f).Named("Rocket");
        _megaRocketButton = WeaponButton(WeaponIds.MegaRocket, Icons.MegaRocket, "Space", 164f).Named("MegaRocket");
        // Made here and not in an initialiser, because it needs the instance's own Mana bar.
        Cards = new(Mana);

        AttachTo(Canvas = new Canvas(CanvasOrder.Hud)
        {
            new ScanlineJitter(),
            new IndicatorSceneView(),
            Crosshair,
            AmmoPanel,
            _defenseHealthBar,
            new CompasView(),
            new CameraZoomView(),
            Cards,
            _machinegunButton,
            _rocketButton,
            _megaRocketButton,
            new Column(spacing: 10f)
            {
                Theme.IconButton(Icons.Pause, () => _presenter?.OpenPause()).Named("OpenPause"),
                Theme.KeyCap("Esc"),
            }.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin).CachedLook(),
            _machinegunGlitch,
            _megaRocketGlitch,
        }.Disabled().Named("Hud"));
        ApplyFireButtonLayout(FireButtonLayout.Right);
    }

    /// <summary>Which side the gun's button is on, or that the cards are in the middle with weapons on both sides.</summary>
    public enum FireButtonLayout { Right, Left, Center }

    public Canvas Canvas { get; }

    public CrosshairView Crosshair { get; } = new();

    public AmmoPanelView AmmoPanel { get; } = new();

    public ManaBarView Mana { get; } = new();

    /// <summary>The hand of cards and the mana bar beneath it.</summary>
    public CardGridView Cards { get; }

    public void ApplyFireButtonLayout(FireButtonLayout layout)
    {
        // Right falls to the default arm, as does any undefined value.
        var (cards, gun, rockets) = layout switch
        {
            FireButtonLayout.Left => (Anchor.BottomRight, Anchor.BottomLeft, Anchor.BottomLeft),
            FireButtonLayout.Center => (Anchor.Bottom, Anchor.BottomRight, Anchor.BottomLeft),
            _ => (Anchor.BottomLeft, Anchor.BottomRight, Anchor.BottomRight),
        };

        var isMirrored = layout == FireButtonLayout.Left;
        // Mirroring turns the X of 0.565 into 0.435, so the panel keeps its distance from the
        // middle on the other side.
        AmmoPanel.At(isMirrored ? AmmoPanelAnchor with { X = 1f - AmmoPanelAnchor.X } : AmmoPanelAnchor, Anchor.Center);

        Cards.Align(cards);

        // True only for Center, where the gun is on the right and both rockets are on the left.
        var hasOwnCorner = rockets != gun;
        PutInCorner(_machinegunButton, gun, 154f, 154f);
        // Positions are those of button centres. In a shared corner the gun, 228 wide at 154,
        // reaches 268 inwards, so the rocket, 164 wide, goes to 392 and starts at 310. In a corner
        // of its own it can sit at 122.
        PutInCorner(_rocketButton, rockets, hasOwnCorner ? 122f : 392f, 122f);
        // This one is stacked above its neighbour: at 396 it starts at 314, clear of the gun's top
        // at 268; at 330 it starts at 248, clear of the rocket's top at 204.
        PutInCorner(_megaRocketButton, rockets, 122f, hasOwnCorner ? 330f : 396f);
    }

    /// <summary>
    /// Gives 1 for a left corner and -1 for a right one, so an inset of 154 becomes -154 on the
    /// right and still points into the screen.
    /// </summary>
    private static float Inwards(Vector2 anchor) => 1f - 2f * anchor.X;

    private static void PutInCorner(Element button, Vector2 corner, float inset, float height) =>
        button.At(corner, Anchor.Center, Inwards(corner) * inset, height);

    private WeaponButtonMap WeaponButton(string id, string icon, string key, float size)
    {
        var button = new WeaponButtonMap(icon, key, size).CachedLook();
        // The handlers capture the id, so each button reports its own weapon.
        button.Pressed += _ => _presenter?.OnShootButtonPressed(id);
        button.Released += _ => _presenter?.OnShootButtonReleased(id);
        return button;
    }
}
