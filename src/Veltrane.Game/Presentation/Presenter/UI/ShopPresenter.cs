/*
 * Fills the shop from the product configs and the player's profile, and keeps the highlighted tab
 * in step with the navigation service. Initialize builds the tiles, attaches the handlers and only
 * then selects the gold section. A category change is announced by the navigation service and
 * comes back through OnCategoryChanged, which marks the tab. RefreshShopUI throws the tiles away
 * and builds them again, and each tile carries a callback that leads back here when the player
 * buys.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.App.Service.Shop;
using Veltrane.Scripts.App.Service.UI;
using Veltrane.Scripts.Contracts.Ads;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Outside.Network;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Presentation.View.Menu.Shop;
using Veltrane.Scripts.Presentation.View.Menu.Shop.Tiles;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

/// <summary>Fills the shop with tiles, keeps its tabs in step, and carries out purchases.</summary>
public sealed partial class ShopPresenter(
    ShopView view,
    RewardWindowView rewardWindow,
    IAdService ads,
    IInternetProbe internet,
    ShopNavigationService navigation,
    ShopConfig shop,
    IBankService bank,
    PlayerProfileModel profile,
    IChestService chests,
    ChestRewardPresenter chestRewards,
    GlobalRarityConfig globalRarity,
    AdCooldownService adCooldown,
    CurrencyFlyAnimationService currencyFly,
    PurchaseProcessor purchases) : IInitializable, IDisposable
{
    private bool IsFirstPurchase => profile.GlobalData.IsFirstPurchase;

    public void Initialize()
    {
        // The handlers go on before the first selection, so that a change of category made by it
        // already reaches OnCategoryChanged.
        RefreshShopUI();
        navigation.OnCategoryChanged += OnCategoryChanged;
        view.OnVisibilityChanged += OnShopVisibilityChanged;
        view.Navigation.SubscribeNavButtons(navigation.JumpToCategory);
        SelectCategory(ShopProductCategory.Gold);
    }

    /// <summary>Highlights a tab and scrolls to its section, even if it is the current one.</summary>
    public void SelectCategory(ShopProductCategory category)
    {
        // With the category already current there is no change to wait for, so the tab is marked
        // directly. Otherwise the service makes the jump and OnCategoryChanged marks the tab.
        if (category == navigation.CurrentCategory)
            view.Navigation.SelectCategory(category);
        else
            navigation.JumpToCategory(category);
    }

    /// <summary>Opens the shop at a section. The tabs follow, or the one left behind would not lead back.</summary>
    public void ScrollToCategory(ShopProductCategory category)
    {
        navigation.JumpToCategory(category);
        view.OpenCategory(category);
    }

    /// <summary>Makes every tile anew from the profile.</summary>
    public void RefreshShopUI()
    {
        // The filter is lazy and runs when SpawnGroup enumerates it. Only offers drop out once
        // purchased; the other groups are shown whole.
        var offers = shop.OfferProducts.Where(offer => !profile.IsProductPurchased(offer.ProductId));
        // SpawnGroup only adds, so without clearing first a refresh would show tiles twice.
        view.ClearContainers();
        view.ToggleFirstPurchaseBanner(IsFirstPurchase);
        SpawnGroup(shop.GoldProducts, ShopProductCategory.Gold, CreateTile);
        SpawnGroup(shop.CashProducts, ShopProductCategory.Bucks, CreateTile);
        SpawnGroup(offers, ShopProductCategory.Offer, CreateTile);
        SpawnGroup(shop.ChestProducts, ShopProductCategory.Chest, CreateTile);
        view.ValidateSections();
        if (view.Canvas.Enabled)
            UpdateChestHint();
    }

    public void Dispose()
    {
        // The navigation service and the view are handed in and may outlive this presenter, so
        // they must not go on calling it.
        navigation.OnCategoryChanged -= OnCategoryChanged;
        view.OnVisibilityChanged -= OnShopVisibilityChanged;
        HideChestHint();
    }

    private void OnCategoryChanged(ShopProductCategory category, bool isAnimated)
    {
        view.Navigation.SelectCategory(category);
        UpdateChestHint();
    }

    private void SpawnGroup<T>(IEnumerable<T> products, ShopProductCategory section, Func<T, Component> createTile)
        where T : BaseShopProductConfig
    {
        // The sort is stable: products that share an OrderIndex keep the order of their config.
        foreach (var product in products.OrderBy(product => product.OrderIndex))
            view.SectionOf(section).Tiles.Add(createTile(product));
    }

    /// <summary>
    /// The first-purchase flag and the cooldown are passed as plain values of this moment, so a
    /// later change shows after the next refresh. Packs that are not free for an ad get a cooldown
    /// of 0 without asking the service.
    /// </summary>
    private CurrencyItemView CreateTile(CurrencyProductConfig pack) => new(
        pack,
        $"{pack.Price:F0}",
        purchases.GetCalculatedValue(pack),
        IsFirstPurchase,
        pack.IsFreeAd ? adCooldown.GetRemainingSeconds(pack.ProductId, pack.AdCooldownHours) : 0,
        HandlePurchase);

    private OfferItemView CreateTile(OfferProductConfig offer) => new(offer, $"{offer.Price:F0}", HandlePurchase);

    private ChestItemView CreateTile(ChestProductConfig chest) =>
        new(chest, HandleChestPurchase, () => view.ChestInfoWindow.Open(chest.ChestName, chest.DropConfig, globalRarity));
}
