/*
 * Repeats the names and values of the class in Contracts.Ads, so code that imports both namespaces
 * must qualify the name, and the values must change together.
 */
namespace Veltrane.Scripts.Contracts.Application.Service;

/// <summary>The places that offer a rewarded advertisement.</summary>
public static class AdPlacementId
{
    public const string AdDailyReward = "ad_daily_reward";
    public const string Win50Bonus = "win_50_bonus";
    public const string AdGetEnergy = "ad_get_energy";
    public const string ShopCoinsBucks = "shop_coins_bucks";
    public const string ShopCoinsGold = "shop_coins_gold";
    public const string WeaponFreeUpgrade = "weapon_free_upgrade";
}
