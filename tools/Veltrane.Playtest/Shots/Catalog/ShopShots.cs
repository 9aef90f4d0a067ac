/*
 * Visits the shop as a player with three levels won and fixed balances. Visit opens a tab, makes
 * the clicks in order and then lets the game run, so the seconds choose the moment after the last
 * click. The same clicks can thus give two pictures: a single gold chest after 0.55 seconds and
 * after 4.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>The shop, its windows, a chest being opened and the starter pack.</summary>
internal sealed class ShopShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
    [
        new("shop-gold", stage => Visit(stage, "Gold", 1f)),
        new("shop-bucks", stage => Visit(stage, "Bucks", 1f, "Shop/bucks_free", "RewardWindow/OK")),
        new("shop-chests", stage => Visit(stage, "Chest", 1f)),
        new("shop-offer", stage => Visit(stage, "Offer", 1f)),
        new("shop-odds", stage => Visit(stage, "Chest", 1f, "chest_silver/Info")),
        new("shop-reward", stage => Visit(stage, "Gold", 2f, "Shop/gold_crate")),
        new("shop-reward-offer", stage => Visit(stage, "Offer", 2f, "offer_starter/Take")),
        new("chest-opening", stage => Visit(stage, "Chest", 0.55f, "chest_gold/Single")),
        new("chest-cards", stage => Visit(stage, "Chest", 4f, "chest_gold/Single")),
        new("chest-kit", stage => Visit(stage, "Chest", 3.2f, "chest_silver/Kit")),
        new("chest-currency", stage => Visit(stage, "Chest", 0.5f, "chest_silver/Single", "ChestReward/Claim")),
        new("offer-popup", stage => ClickThrough(Start(stage), 2f, "Menu/Offer")),
    ];

    private static TestGame Start(ShotStage stage)
    {
        var game = stage.Use(TestGame.Start());
        game.SkipLevels(3);
        // Set after the levels are skipped, so that the balances are these whatever the skipping
        // leaves.
        game.SetBalance(CurrencyType.Gold, 480);
        game.SetBalance(CurrencyType.Bucks, 5200);
        return game;
    }

    private static void Visit(ShotStage stage, string tab, float seconds, params string[] clicks)
    {
        var game = Start(stage);
        game.OpenShop(tab);
        ClickThrough(game, seconds, clicks);
    }

    /// <summary>
    /// No time passes between clicks, so each target must be there as soon as the one before it is
    /// clicked.
    /// </summary>
    private static void ClickThrough(TestGame game, float seconds, params string[] clicks)
    {
        foreach (var path in clicks)
            game.Click(path);
        game.Run(seconds);
    }
}
