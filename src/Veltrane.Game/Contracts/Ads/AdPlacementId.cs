/*
 * Gives the ids to pass to IAdService.ShowRewarded; as constants they are copied into calling
 * assemblies, which must be rebuilt after a change.
 */
namespace Veltrane.Scripts.Contracts.Ads;

/// <summary>The places where the game offers a rewarded ad.</summary>
public static class AdPlacementId
{
    public const string AdDailyReward = "ad_daily_reward";
    public const string Win50Bonus = "win_50_bonus";
    public const string AdGetEnergy = "ad_get_energy";
    public const string ShopCoinsBucks = "shop_coins_bucks";
    public const string ShopCoinsGold = "shop_coins_gold";
    public const string WeaponFreeUpgrade = "weapon_free_upgrade";
}
