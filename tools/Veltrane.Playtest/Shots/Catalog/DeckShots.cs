/*
 * Photographs the deck screen, either with a full deck and collection or with a modest one after a
 * few clicks. Fill writes a loadout and loot straight into the profile, while Visit grants cards
 * and walks through the widgets. Both start a new game and finish by running it for the time that
 * the picture needs.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Playtest.Progress;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>The deck, the collection and the card window.</summary>
internal sealed class DeckShots : IShotSource
{
    /// <summary>
    /// The clicks are paths in order, each reaching a widget that the one before brought up. The
    /// short 0.25 seconds catches the upgrade while it is still under way.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("deck", stage => Visit(stage, 2f)),
        new("deck-full", Fill),
        new("deck-actions", stage => Visit(stage, 0.5f, "Cards/Deck/Soldier")),
        new("deck-card", stage => Visit(stage, 1f, "Collection/ShieldBarrier")),
        new("deck-upgrade", stage => Visit(stage, 0.25f, "Cards/Deck/Soldier", "Soldier/Info", "CardInfo/Upgrade")),
    ];

    private static void Fill(ShotStage stage)
    {
        var game = stage.Use(TestGame.Start());
        var deck = new[]
        {
            CardType.Soldier, CardType.Tank, CardType.HelicopterSupport, CardType.RepairDrone, CardType.BTR, CardType.FighterJet,
        };
        (Loadout.ExpectedAt(10) with { Deck = deck }).GiveTo(game);
        // Each card type goes into the collection once and is then marked as viewed; the marking
        // has to follow the loot that adds the cards.
        var (collection, units) = (game.Get<ICardCollectionService>(), GameContent.Shipped.Units);
        collection.ProcessLoot(units.GetAllCardTypes().Select(card => units.GetConfigByCardType(card)!));
        units.GetAllCardTypes().ForEach(collection.MarkAsViewed);
        game.SkipLevels(9);
        // A loadout written into the profile holds only from the next load of the scene, so the
        // reload must come after it and before the deck is opened.
        game.ReloadScene();
        game.OpenDeck();
        game.Run(2f);
    }

    private static void Visit(ShotStage stage, float seconds, params string[] clicks)
    {
        var game = stage.Use(TestGame.Start());
        game.SkipLevels(3);
        game.SetBalance(CurrencyType.Bucks, 5200);
        // Repeats give some cards several copies: ShieldBarrier comes to 1 + 2 = 3 and Soldier to
        // 4.
        game.GrantCards(
        [
            CardType.Tank, CardType.ShieldBarrier, CardType.HelicopterSupport, CardType.AddMegaRocketAmmo, CardType.FighterJet,
            CardType.EMP, CardType.DroneSwarm, CardType.Mine, .. Enumerable.Repeat(CardType.ShieldBarrier, 2),
            .. Enumerable.Repeat(CardType.Soldier, 4),
        ]);
        game.OpenDeck();
        foreach (var path in clicks)
            game.Click(path);
        game.Run(seconds);
    }
}
