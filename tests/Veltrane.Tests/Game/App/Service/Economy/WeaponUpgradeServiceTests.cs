/*
 * Checks the growth of weapon values by level, and the path from buying a weapon to upgrading it
 * until the bucks are gone. The second test writes what each listener hears into one shared list,
 * so the order across message, event and loadout can be compared at the end.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.App.Service.Economy;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Infrastructure.Database;

namespace Veltrane.Tests.Game.App.Service.Economy;

public sealed class WeaponUpgradeServiceTests
{
    /// <summary>
    /// Damage is 5 + 5.5 for each level above the first, and ammo 15 + 16.5. Halves go to the even
    /// neighbour: 10.5 becomes 10 but 21.5 becomes 22, and 31.5 becomes 32 but 64.5 becomes 64. The
    /// cost rises by 150 from 100.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 15, 100)]
    [InlineData(2, 10, 32, 250)]
    [InlineData(3, 16, 48, 400)]
    [InlineData(4, 22, 64, 550)]
    public void Values_grow_in_a_line_with_halves_rounded_to_even(int level, int damage, int ammo, int cost)
    {
        using var host = new EconomyHost();
        var weapons = host.Get<IWeaponUpgradeService>();
        while (weapons.GetLevel(WeaponType.Default) < level)
            weapons.TryUpgradeFree(WeaponType.Default);

        Assert.Equal(damage, weapons.CalculateDamage(WeaponType.Default, 5));
        Assert.Equal(ammo, weapons.CalculateAmmo(WeaponType.Default, 15));
        Assert.Equal(cost, weapons.GetUpgradeCost(WeaponType.Default));
        // The preview is one level ahead and not rounded: 10.5 at level 1, where CalculateDamage
        // gives 10 once level 2 is reached.
        Assert.Equal(5f + 5.5f * level, weapons.GetNextLevelPreview(WeaponType.Default, 5, 15).Damage);
        // The host has no record for this weapon, so the base value comes back unchanged.
        Assert.Equal(7, weapons.CalculateDamage(WeaponType.TankWeapon, 7));
    }

    [Fact]
    public void A_weapon_is_bought_once_then_upgraded_until_the_money_runs_out()
    {
        using var host = new EconomyHost();
        var weapons = host.Get<WeaponUpgradeService>();
        List<string> told = [];
        weapons.InitializeCamera(new Loadout(told));
        weapons.OnWeaponUpgraded += _ => told.Add("event");
        using var subscription = host.Get<ISubscriber<WeaponUnlockedDTO>>().Subscribe(_ => told.Add("unlocked"));

        Assert.Equal(Result.BuyNotAvailable, weapons.TryUpgradeFree(WeaponType.Rocket));
        // One more than the 1000 bucks in the wallet.
        Assert.Equal(Result.NotEnoughtBucks, weapons.TryUnlock(WeaponType.Rocket, 1001));
        Assert.Equal(Result.Successfully, weapons.TryUnlock(WeaponType.Rocket, 700));
        Assert.Equal(Result.BuyNotAvailable, weapons.TryUnlock(WeaponType.Rocket, 1));
        Assert.Equal(Result.Successfully, weapons.TryUpgrade(WeaponType.Rocket));
        Assert.Equal(Result.NotEnoughtBucks, weapons.TryUpgrade(WeaponType.Rocket));
        host.Restart();

        // Two events for the two calls that succeeded; the refused calls and the restart add
        // nothing.
        Assert.Equal(["unlocked", "event", "camera", "event"], told);
        // 1000 - 700 for the weapon - 100 for the upgrade leaves 200, too little for the next step
        // at 250. Both values are read after the restart, so they come from the save.
        Assert.Equal((2, 200), (host.Get<IWeaponUpgradeService>().GetLevel(WeaponType.Rocket), host.Wallet.Bucks));
    }

    private sealed class Loadout(List<string> told) : IWeaponLoadout
    {
        public void RefreshWeaponStats(WeaponType id) => told.Add("camera");
    }
}
