/*
 * Carries out shop purchases and plays their sounds, flying coins and reward windows.
 * HandlePurchase sends free ad packs to WatchAdFor and the rest to Purchase, which the offer popup
 * uses too; chests are paid and opened in HandleChestPurchase. A tile or chest purchase that lacks
 * funds scrolls to the category that sells the missing currency, while the popup merely gets
 * false.
 */
using System.Globalization;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Contracts.Ads;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

public sealed partial class ShopPresenter
{
    /// <summary>Raised when an offer was taken from its tile, and not from the popup.</summary>
    public event Action? OnOfferPurchased;

    /// <param name="source">Where the coins fly from.</param>
    /// <returns>Whether the offer was granted.</returns>
    public bool PurchaseOfferFromPopup(OfferProductConfig offer, Element source) =>
        Purchase(offer, source) == PurchaseResult.Success;

    /// <summary>
    /// Every category except Gold maps to Bucks, so callers should pass a currency category.
    /// </summary>
    private static CurrencyType CurrencyOf(ShopProductCategory category) =>
        category == ShopProductCategory.Gold ? CurrencyType.Gold : CurrencyType.Bucks;

    private static void PlayCurrencySound(ShopProductCategory category) => SoundManager.Play(category switch
    {
        ShopProductCategory.Gold => SoundEvents.SfxGetGold,
        ShopProductCategory.Bucks => SoundEvents.SfxGetBucks,
        _ => SoundEvents.SfxPaySuccess,
    });

    private void HandlePurchase(BaseShopProductConfig product, Element source)
    {
        if (product is CurrencyProductConfig { IsFreeAd: true })
        {
            WatchAdFor(product, source);
            return;
        }
        var result = Purchase(product, source);
        if (result == PurchaseResult.InsufficientFunds)
            HandleInsufficientFunds(product);
        else if (result == PurchaseResult.Success && product is OfferProductConfig)
            OnOfferPurchased?.Invoke();
    }

    private PurchaseResult Purchase(BaseShopProductConfig product, Element source)
    {
        // Both are read before processing, which can change IsFirstPurchase. The old flag is
        // compared below, and the value feeds the animation and the window.
        var (wasFirst, value) = (IsFirstPurchase, purchases.GetCalculatedValue(product));
        var result = product.CurrencyType == ShopCurrencyType.Real
            ? purchases.ApplyProductEffects(product)
            : purchases.ProcessVirtualPurchase(product);
        // Ends here before any sound, animation or window, and leaves the reaction to the caller.
        if (result != PurchaseResult.Success)
            return result;

        PlayCurrencySound(product.ProductCategory);
        PlayShopFlyAnimation(product, source, value);
        // Comes before the window opens, so the chest reveal is already attached to its closing.
        if (product is OfferProductConfig offer)
            GrantOfferChests(offer);
        rewardWindow.Open(product, value, IsFirstPurchase);
        // An offer changes what the shop has to show, and so does a first purchase; other
        // purchases need no redraw.
        if (product is OfferProductConfig || wasFirst != IsFirstPurchase)
            RefreshShopUI();
        return result;
    }

    /// <summary>
    /// Rolls the loot of all included chests into one list, so entries with counts 1 and 3 end in a
    /// single reveal. The loot is granted at once, and only its display waits for the reward window
    /// to close.
    /// </summary>
    private void GrantOfferChests(OfferProductConfig offer)
    {
        List<ChestRewardItem> loot =
            [.. offer.IncludedChests.SelectMany(entry => chests.GenerateLoot(entry.ChestConfig.DropConfig, entry.Count))];
        if (loot.Count == 0)
            return;
        var granted = chestRewards.Grant(loot);
        // Loot that is not empty implies at least one entry, so index 0 exists. Its rarity stands
        // for the whole reveal.
        rewardWindow.OnClosed += () => chestRewards.Reveal(granted, offer.IncludedChests[0].ChestConfig.Rarity);
    }

    private void WatchAdFor(BaseShopProductConfig pack, Element source)
    {
        if (!internet.IsReachable)
            return;
        var isBucks = pack.ProductCategory == ShopProductCategory.Bucks;
        var value = purchases.GetCalculatedValue(pack);
        // The empty failure handler means an ad that fails brings neither a reward nor a cooldown.
        ads.ShowRewarded(isBucks ? AdPlacementId.ShopCoinsBucks : AdPlacementId.ShopCoinsGold, OnWatched, () => { });

        void OnWatched()
        {
            // Balance and cooldown are settled before the view is checked, so the reward counts
            // even when there is nothing left to animate.
            bank.Add(CurrencyOf(pack.ProductCategory), value);
            PlayCurrencySound(pack.ProductCategory);
            adCooldown.RecordWatch(pack.ProductId);

            // An advertisement outlives a reload of the scene.
            if (view.IsDestroyed)
                return;
            PlayShopFlyAnimation(pack, source, value);
            // Attached before the window opens; the redraw with the new cooldown waits until the
            // player closes it.
            rewardWindow.OnClosed += RefreshShopUI;
            rewardWindow.Open(pack, value, IsFirstPurchase);
        }
    }

    private void HandleChestPurchase(ChestProductConfig chest, float price, int count)
    {
        var currency = chest.CurrencyType == ShopCurrencyType.Hard ? CurrencyType.Gold : CurrencyType.Bucks;
        // A balance equal to the price is enough: 100 gold buys a chest for 100.
        if (price > bank.GetBalance(currency))
        {
            HandleInsufficientFunds(chest);
            return;
        }
        bank.TrySpend(currency, (int)price);
        // Completed before a later UpdateChestHint can ask, so the hand does not return after the
        // first chest.
        profile.MarkChestHintCompleted();
        HideChestHint();
        chestRewards.ShowRewards(chests.GenerateLoot(chest.DropConfig, count), chest.Rarity);
    }

    /// <summary>
    /// Hard currency leads to Gold and everything else to Bucks.
    /// </summary>
    private void HandleInsufficientFunds(BaseShopProductConfig product) =>
        ScrollToCategory(product.CurrencyType == ShopCurrencyType.Hard ? ShopProductCategory.Gold : ShopProductCategory.Bucks);

    /// <summary>
    /// An offer can hold both currencies, so its own amounts are used and value is ignored. With
    /// SoftValue at 500 and HardValue at 0, only Bucks fly.
    /// </summary>
    private void PlayShopFlyAnimation(BaseShopProductConfig product, Element source, int value)
    {
        if (product is OfferProductConfig offer)
        {
            Fly(CurrencyType.Bucks, offer.SoftValue);
            Fly(CurrencyType.Gold, offer.HardValue);
        }
        else
            currencyFly.Play(CurrencyOf(product.ProductCategory), source, value);

        void Fly(CurrencyType currency, string text)
        {
            // The amounts are stored as text and read independently of the device's culture. Text
            // that is no whole number, or not above zero, starts no animation.
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var amount) && amount > 0)
                currencyFly.Play(currency, source, amount);
        }
    }
}
