/*
 * Gives the shop's tiles their shared frame: the constructor makes the button Tile the root and
 * creates Icon, which derived classes size, place and add to the tile themselves. A click passes
 * through HandleClick, which asks CanHandleClick and then calls the purchase callback, if there is
 * one. The idle pulse lives only while the tile is enabled.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop.Tiles;

/// <summary>A product's tile: it sinks under the pointer, and its picture pulses now and then.</summary>
public abstract class BaseShopItemView<T> : Component
    where T : BaseShopProductConfig
{
    protected const float TileHeight = 640f;

    private const float PressedScale = 0.95f;
    private const float PressDuration = 0.1f;
    private const float IdleDelay = 1.2f;
    private const float IdleInterval = 2.6f;
    private const float IdleScale = 1.045f;
    private const float IdleScaleUpDuration = 0.16f;
    private const float IdleScaleDownDuration = 0.2f;

    private readonly Action<BaseShopProductConfig, Element>? _onPurchaseClick;
    private Sequence? _idleTween;

    /// <param name="onClick">Null for a tile whose body buys nothing.</param>
    protected BaseShopItemView(T config, float width, Action<BaseShopProductConfig, Element>? onClick)
    {
        (Config, _onPurchaseClick, Icon) = (config, onClick, new Image(config.Image ?? ""));
        Tile = new ThemeButton(Skin.Slate, HandleClick) { Shape = Shape.Cut(28f) };
        Tile.Pressed += _ => Tile.ScaleTo(PressedScale, PressDuration);
        Tile.Released += _ => Tile.ScaleTo(1f, PressDuration);
        AttachTo(Tile.Sized(width, TileHeight).Named(config.ProductId));
    }

    public T Config { get; }

    protected ThemeButton Tile { get; }

    protected Image Icon { get; }

    /// <summary>
    /// Overridden by a tile that must refuse clicks for a while, such as a pack on cooldown.
    /// </summary>
    protected virtual bool CanHandleClick => true;

    protected void HandleClick()
    {
        if (CanHandleClick)
            _onPurchaseClick?.Invoke(Config, Tile);
    }

    /// <summary>
    /// Both waits are inside the loop, so a pulse starts every 1.2 + 0.16 + 0.2 + 2.6 = 4.16 s, the
    /// first 1.2 s after the tile is enabled.
    /// </summary>
    protected override void OnEnabled() => _idleTween = Tween.Sequence()
        .AppendInterval(IdleDelay)
        .Append(Icon.ScaleTo(IdleScale, IdleScaleUpDuration))
        .Append(Icon.ScaleTo(1f, IdleScaleDownDuration))
        .AppendInterval(IdleInterval)
        .Loop().Unscaled().Link(Node);

    /// <summary>
    /// The tile can be switched off in mid-pulse, so the scale is put back by hand; otherwise the
    /// picture would stay slightly enlarged. Overrides must call this base method.
    /// </summary>
    protected override void OnDisabled()
    {
        _idleTween?.Kill();
        Icon.LocalScale = Vector3.One;
    }
}
