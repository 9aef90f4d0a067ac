/*
 * Shows one shop category as a button whose selected look is a second panel, faded in or out by
 * SetActive. Clicks reach the outside through Subscribe, which adds the sound and hands over the
 * tab's category.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop;

/// <summary>The tab of one category.</summary>
public sealed class ShopNavigationItem : ThemeButton
{
    private readonly Panel _activePanel = new(Skin.Selected with { Top = Color.Hex(0x3B5370), Shadow = 0f }, Shape.Cut(20f));

    public ShopNavigationItem(ShopProductCategory category)
        : base(Skin.Slate)
    {
        (Category, Icon.Picture) = (category, ShopLook.IconOf(category));
        Add(_activePanel.Faded());
        LineUp(ShopLook.NameOf(category), Icon.Sized(56f), Caption);
    }

    public ShopProductCategory Category { get; }

    /// <summary>
    /// Each call adds another handler and none is removed, so subscribing twice would play the
    /// sound twice per click.
    /// </summary>
    public void Subscribe(Action<ShopProductCategory> onClick) => OnClick += () =>
    {
        SoundManager.Play(SoundEvents.SfxChangeScreen);
        onClick(Category);
    };

    public void SetActive(bool isActive) => _activePanel.Alpha = isActive ? 1f : 0f;
}
