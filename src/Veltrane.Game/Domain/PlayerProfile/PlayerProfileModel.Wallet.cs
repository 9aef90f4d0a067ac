/*
 * Holds balances, purchases and energy marks in the shared profile data. Everything here saves at
 * once except SetCurrency, so after changing balances the caller must call Save or rely on a later
 * change that does.
 */
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

namespace Veltrane.Scripts.Domain.PlayerProfile;

public sealed partial class PlayerProfileModel
{
    /// <summary>
    /// A currency without an entry reads as 0, so no balance has to be created first.
    /// </summary>
    public int GetCurrency(CurrencyType currency) => _data.Wallet.GetValueOrDefault(currency);

    /// <summary>Sets a balance without saving.</summary>
    public void SetCurrency(CurrencyType currency, int amount) => _data.Wallet[currency] = amount;

    public void SetFirstPurchaseStatus(bool isFirstPurchase)
    {
        _data.Global.IsFirstPurchase = isFirstPurchase;
        Save();
    }

    public bool IsProductPurchased(string productId) => _data.PurchasedProductIds.Contains(productId);

    public void MarkProductAsPurchased(string productId)
    {
        // A repeated report of the same product neither adds a second entry nor saves again.
        if (IsProductPurchased(productId))
            return;

        _data.PurchasedProductIds.Add(productId);
        Save();
    }

    public bool IsEnergyInitialized() => _data.EnergyInitialized;

    public void MarkEnergyInitialized()
    {
        _data.EnergyInitialized = true;
        Save();
    }

    public long GetEnergyTimestamp() => _data.EnergyLastUpdateTimestamp;

    /// <summary>
    /// The number is stored as given, so writer and reader must agree on its unit and clock.
    /// </summary>
    public void SetEnergyTimestamp(long timestamp)
    {
        _data.EnergyLastUpdateTimestamp = timestamp;
        Save();
    }

    public long GetVipEnergyBoostTimestamp() => _data.VipEnergyBoostLastClaimTimestamp;

    public void SetVipEnergyBoostTimestamp(long timestamp)
    {
        _data.VipEnergyBoostLastClaimTimestamp = timestamp;
        Save();
    }
}
