/*
 * Checks the services behind the shop: chest loot, virtual purchases, cooldowns of free packs and
 * jumps between categories. Chest and navigation tests construct their service directly, while the
 * others use an EconomyHost, which starts with 1000 bucks and 20 gold and keeps the profile across
 * Restart. Purchases are judged by both the returned result and the wallet, since a refused one
 * must leave the balances alone.
 */
using Veltrane.Scripts.App.Service.Shop;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Tests.Game.App.Service.Shop;

public sealed class ShopServicesTests
{
    [Fact]
    public void A_chest_draws_by_the_product_of_its_weights_and_ends_with_one_currency()
    {
        var coins = new CurrencyRewardConfig { Amount = 5 };
        var chest = new ChestConfig
        {
            RarityWeights = new() { Common = 1.5f, Rare = 1f, Legendary = 0f },
            AllPossibleCards = [EconomyHost.Tank, EconomyHost.Soldier, EconomyHost.Mine],
            CurrencyRewards = [new() { Config = new(), ChestModifier = 0f }, new() { Config = coins }],
        };
        // Only Common has a global weight, so its product is 1.5 × 2 = 3 against 1 for Rare, and 0
        // for Legendary.
        var global = new GlobalRarityConfig { GlobalWeights = [new() { Rarity = RarityType.Common, Weight = 2f }] };
        var chests = new ChestService(global, new RandomSource(1));

        var loot = chests.GenerateLoot(chest, 4000);

        // The 4,000 cards are followed by one currency item. It has to be coins, because the other
        // entry has a modifier of 0.
        Assert.Equal(4001, loot.Count);
        Assert.Same(coins, loot[^1].Currency);
        Assert.DoesNotContain(loot, item => item.Card == EconomyHost.Tank);
        // Soldier's share is 3 / (3 + 1), about 3,000 of 4,000 draws. The fixed seed makes the
        // count the same on every run.
        Assert.InRange(loot.Count(item => item.Card == EconomyHost.Soldier), 2900, 3100);
        Assert.Empty(chests.GenerateLoot(new ChestConfig(), 3));
    }

    [Theory]
    [InlineData(ShopCurrencyType.Soft, 1000.9f, "1 000", PurchaseResult.Success, 0, 1020)]
    [InlineData(ShopCurrencyType.Soft, 1001f, "5", PurchaseResult.InsufficientFunds, 1000, 20)]
    [InlineData(ShopCurrencyType.Hard, 20f, "1\u00A0000", PurchaseResult.Success, 1000, 1000)]
    [InlineData(ShopCurrencyType.Hard, 5f, "many", PurchaseResult.Success, 1000, 15)]
    public void A_pack_is_paid_from_the_balance_that_its_price_names(
        ShopCurrencyType pricedIn, float price, string value, PurchaseResult result, int bucks, int gold)
    {
        using var host = new EconomyHost();
        var pack = new CurrencyProductConfig { CurrencyType = pricedIn, Price = price, Value = value };

        Assert.Equal(result, host.Get<PurchaseProcessor>().ProcessVirtualPurchase(pack));
        Assert.Equal((bucks, gold), host.Wallet);
    }

    [Fact]
    public void Only_the_first_pack_with_a_bonus_is_doubled()
    {
        using var host = new EconomyHost();
        // The pack without a bonus comes first to show that it does not use up the doubling. The
        // restarts show that the used bonus is remembered.
        foreach (var bonus in new[] { 0, 2, 2 })
        {
            host.Get<PurchaseProcessor>().ApplyProductEffects(new CurrencyProductConfig { Value = "100", BonusCurrency = bonus });
            host.Restart();
        }

        Assert.Equal(20 + 100 + 200 + 100, host.Wallet.Gold);
    }

    [Fact]
    public void An_offer_that_cannot_be_read_is_an_error_and_costs_nothing()
    {
        using var host = new EconomyHost();
        var purchases = host.Get<PurchaseProcessor>();

        Assert.Equal(PurchaseResult.Error, purchases.ProcessVirtualPurchase(Offer("lots")));
        // Unlike a currency pack, an offer does not accept a space inside its number.
        Assert.Equal(PurchaseResult.Error, purchases.ApplyProductEffects(Offer("1 000")));
        Assert.All(host.TakeErrors(), error => Assert.Equal("Cannot parse offer values for kit.", error.Message));
        Assert.Equal((1000, 20), host.Wallet);
        // A failed purchase must not count as the first one, or as owning the product.
        Assert.True(host.Profile.GlobalData.IsFirstPurchase && !host.Profile.IsProductPurchased("kit"));

        Assert.Equal(PurchaseResult.Success, purchases.ProcessVirtualPurchase(Offer("70")));
        // Bucks go 1000 + 300, and gold goes 20 − 10 + 70. The bonus of 2 does not double an
        // offer.
        Assert.Equal((1300, 80), host.Wallet);
        Assert.True(host.Profile.IsProductPurchased("kit"));

        static OfferProductConfig Offer(string gold) => new()
        {
            ProductId = "kit",
            ProductCategory = ShopProductCategory.Offer,
            Price = 10f,
            SoftValue = "300",
            HardValue = gold,
            BonusCurrency = 2,
        };
    }

    [Fact]
    public void A_free_pack_cools_down_across_restarts()
    {
        using var host = new EconomyHost();
        host.Get<AdCooldownService>().RecordWatch("free");
        host.Skip(6 * 3600 - 60);
        host.Restart();
        var cooldowns = host.Get<AdCooldownService>();

        // The caller passes the length in hours: 6 hours less the time skipped leaves 60 seconds.
        Assert.Equal(60, cooldowns.GetRemainingSeconds("free", 6f));
        Assert.False(cooldowns.IsOnCooldown("other", 6f));
        // The cooldown ends exactly when the remaining time reaches zero.
        host.Skip(60);
        Assert.False(cooldowns.IsOnCooldown("free", 6f));
    }

    [Fact]
    public void Only_a_jump_to_another_category_is_announced()
    {
        var navigation = new ShopNavigationService();
        List<ShopProductCategory> jumps = [];
        navigation.OnCategoryChanged += (category, _) => jumps.Add(category);

        // Gold is already the current category of a new service, so this jump is silent, as is the
        // second one to Chest.
        navigation.JumpToCategory(ShopProductCategory.Gold);
        navigation.JumpToCategory(ShopProductCategory.Chest);
        navigation.JumpToCategory(ShopProductCategory.Chest);

        Assert.Equal([ShopProductCategory.Chest], jumps);
    }
}
