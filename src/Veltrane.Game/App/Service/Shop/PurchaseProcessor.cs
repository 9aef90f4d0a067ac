/*
 * Charges for a shop product and puts its contents into the bank. ProcessVirtualPurchase checks
 * the product, takes the price and passes it on to ApplyProductEffects, which can also be called
 * alone when nothing is to be charged here. The first-purchase status in the profile affects the
 * amount granted and is cleared after the grant.
 */
using System.Globalization;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.App.Service.Shop;

/// <summary>Charges for shop products and grants their currency. The chests among them are rolled by the shop.</summary>
public sealed class PurchaseProcessor(IBankService bank, PlayerProfileModel profile)
{
    /// <summary>Pays for a product in Gold or Bucks, then grants it.</summary>
    public PurchaseResult ProcessVirtualPurchase(BaseShopProductConfig product)
    {
        // Checked before the price is taken, so the player does not pay for an offer whose amounts
        // cannot be read.
        if (!IsGrantable(product))
            return PurchaseResult.Error;

        var currency = product.CurrencyType == ShopCurrencyType.Hard ? CurrencyType.Gold : CurrencyType.Bucks;
        return bank.TrySpend(currency, (int)product.Price) ? ApplyProductEffects(product) : PurchaseResult.InsufficientFunds;
    }

    /// <summary>Grants a product without charging for it.</summary>
    public PurchaseResult ApplyProductEffects(BaseShopProductConfig product)
    {
        if (!IsGrantable(product))
            return PurchaseResult.Error;

        // Products outside these three categories add nothing to the bank here and still return
        // Success.
        if (product.ProductCategory == ShopProductCategory.Gold)
            bank.Add(CurrencyType.Gold, GetCalculatedValue(product));
        else if (product.ProductCategory == ShopProductCategory.Bucks)
            bank.Add(CurrencyType.Bucks, GetCalculatedValue(product));
        else if (AsOffer(product) is { } offer && TryReadAmounts(offer, out var bucks, out var gold))
            GrantOffer(offer, bucks, gold);

        // Must follow the grants: GetCalculatedValue reads the same status, and clearing it
        // earlier would lose the doubling.
        if (IsDoubled(product))
            profile.SetFirstPurchaseStatus(false);
        return PurchaseResult.Success;
    }

    /// <summary>The amount that a pack grants now: twice its value while the first-purchase bonus applies.</summary>
    public int GetCalculatedValue(BaseShopProductConfig product)
    {
        // Plain and non-breaking spaces are removed, so "1 500" reads as 1500. Text that is still
        // no number counts as 0.
        var amount = TryParse(product.Value.Replace(" ", "").Replace("\u00A0", ""), out var value) ? value : 0;
        // Doubled as a long and then capped: 1,500,000,000 becomes int.MaxValue rather than a
        // negative number.
        return IsDoubled(product) ? int.CreateSaturating(amount * 2L) : amount;
    }

    private void GrantOffer(OfferProductConfig offer, int bucks, int gold)
    {
        bank.Add(CurrencyType.Bucks, bucks);
        bank.Add(CurrencyType.Gold, gold);
        // Only offers are recorded as purchased; currency packs can be bought again.
        profile.MarkProductAsPurchased(offer.ProductId);
    }

    private bool IsDoubled(BaseShopProductConfig product) => profile.GlobalData.IsFirstPurchase && product.BonusCurrency > 0;

    private static bool IsGrantable(BaseShopProductConfig product)
    {
        // Products that are not offers pass without their value being read.
        if (AsOffer(product) is not { } offer || TryReadAmounts(offer, out _, out _))
            return true;

        Log.Error($"Cannot parse offer values for {product.ProductId}.");
        return false;
    }

    private static OfferProductConfig? AsOffer(BaseShopProductConfig product) =>
        product.ProductCategory == ShopProductCategory.Offer ? product as OfferProductConfig : null;

    /// <summary>
    /// The single &amp; runs both parses, so both out values are assigned even when the first one
    /// fails.
    /// </summary>
    private static bool TryReadAmounts(OfferProductConfig offer, out int bucks, out int gold) =>
        TryParse(offer.SoftValue, out bucks) & TryParse(offer.HardValue, out gold);

    /// <summary>
    /// The invariant culture makes the result independent of the device's language settings.
    /// </summary>
    private static bool TryParse(string text, out int value) => int.TryParse(text, CultureInfo.InvariantCulture, out value);
}
