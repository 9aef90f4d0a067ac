using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.App.Service.Shop;

/// <summary>The shop category on screen, which any screen can change.</summary>
public sealed class ShopNavigationService
{
    /// <summary>Raised with the new category and whether to animate the move.</summary>
    public event Action<ShopProductCategory, bool>? OnCategoryChanged;

    public ShopProductCategory CurrentCategory { get; private set; } = ShopProductCategory.Gold;

    public void JumpToCategory(ShopProductCategory category)
    {
        if (category == CurrentCategory)
            return;

        CurrentCategory = category;
        OnCategoryChanged?.Invoke(category, true);
    }
}
