/*
 * Leads a player with enough gold to the cheapest chest with a pointing hand: first to the chest
 * category button, then, inside that category, to the chest's buy button. UpdateChestHint decides
 * anew on each call, and hiding the shop or buying a chest removes the hand. The purchase also
 * completes the hint for good.
 */
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Presentation.View.Menu.Hints;
using Veltrane.Scripts.Presentation.View.Menu.Shop.Tiles;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

public sealed partial class ShopPresenter
{
    /// <summary>
    /// Inclusive: 50 gold shows the hand, 49 hides it.
    /// </summary>
    private const int ChestHintGoldThreshold = 50;
    private const float ChestHintDelaySeconds = 0.5f;

    private readonly TutorialHintHand _chestHand = new(view.Canvas);
    private Tween? _chestHintDelay;

    private void OnShopVisibilityChanged(bool visible)
    {
        if (visible)
            UpdateChestHint();
        else
            HideChestHint();
    }

    private void UpdateChestHint()
    {
        // A delayed show from an earlier call could otherwise bring the hand up after the category
        // or balance has changed.
        _chestHintDelay?.Kill();
        if (profile.IsChestHintCompleted() || bank.GetBalance(CurrencyType.Gold) < ChestHintGoldThreshold)
            _chestHand.Hide();
        else if (navigation.CurrentCategory != ShopProductCategory.Chest)
            _chestHand.ShowOn(view.Navigation.GetCategoryButtonTransform(ShopProductCategory.Chest));
        else
            _chestHintDelay =
                Tween.After(ChestHintDelaySeconds, () => _chestHand.ShowOn(FindCheapestChest()?.SingleBuyButton)).Unscaled();
    }

    private void HideChestHint()
    {
        _chestHintDelay?.Kill();
        _chestHand.Hide();
    }

    /// <summary>
    /// Tiles of another kind yield null, which OfType drops. With no chest left MinBy returns null,
    /// and the hand is given no target. The search runs after the delay, on the tiles present by
    /// then.
    /// </summary>
    private ChestItemView? FindCheapestChest() => view.SectionOf(ShopProductCategory.Chest).Tiles.Children
        .Select(tile => tile.Get<ChestItemView>())
        .OfType<ChestItemView>()
        .MinBy(tile => tile.Config.SinglePrice);
}
