/*
 * Photographs the hand in its various states, then each card's effect on the field. Battle and
 * Tutorial bring a new game to a starting point and return it, and Play, FullMana or Effect
 * carries it on to the moment of the picture. The card shots are generated from the CardType enum,
 * so a new card gets its own shot and a place in a hand without a change here.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>The hand in each of its states, and what each card does.</summary>
internal sealed class CardShots : IShotSource
{
    private static readonly CardType[] MixedDeck =
        [CardType.Mine, CardType.Mine, CardType.Tank, CardType.AddDefaultAmmo, CardType.FighterJet];

    private static readonly CardType[] EveryCard = [.. Enum.GetValues<CardType>().Where(card => card != CardType.None)];

    /// <summary>
    /// The waiting and refill shots play the same Mine and differ only in the wait. Hands are cut
    /// four cards at a time, the last perhaps shorter, and numbered from 1.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("hand-waiting", stage => Play(Battle(stage), CardType.Mine, seconds: 3f)),
        new("hand-refill", stage => Play(Battle(stage), CardType.Mine, seconds: 0.6f)),
        new("hand-full", stage => FullMana(Battle(stage))),
        new("hand-tutorial", stage => Tutorial(stage)),
        new("hand-mana-hint", stage => Play(Tutorial(stage), CardType.Soldier, seconds: 1.1f)),
        .. EveryCard.Chunk(4).Select((deck, index) => new Shot($"hand-cards-{index + 1}", stage => FullMana(Battle(stage, deck)))),
        .. EveryCard.Select(card => new Shot($"card-{card}".ToLowerInvariant(), stage => Effect(stage, card))),
    ];

    private static TestGame Battle(ShotStage stage, params CardType[] deck)
    {
        var game = stage.Use(TestGame.Start());
        game.SkipLevels(1);
        game.UnlockRockets();
        // A call without cards gives an empty array, which stands for the mixed deck.
        game.UseDeck(deck is [] ? MixedDeck : deck);
        game.StartBattle();
        game.Run(2f);
        return game;
    }

    private static TestGame Tutorial(ShotStage stage)
    {
        var game = stage.Use(TestGame.Start());
        game.SkipLevels(1);
        game.StartBattle();
        game.RunUntil(() => game.Shows("CardTutorialHint"));
        return game;
    }

    private static void Effect(ShotStage stage, CardType card)
    {
        // The card under test leads the deck, and the other three fill up the hand.
        var game = Battle(stage, card, CardType.Jeeps, CardType.EMP, CardType.HelicopterSupport);
        var defence = game.DefendedUnit.Position;
        var enemy = game.SpawnTarget(UnitsType.Tank, defence + new Vector3(14f, 0f, 22f));
        var isAimed = card is CardType.Mine or CardType.EMP or CardType.ClusterRocket or CardType.DroneSwarm;
        // An aimed card lands on the line from the defended unit to the enemy. With the tank 14
        // across and 22 ahead, a mine at 0.4 lies 5.6 across and 8.8 ahead; the others go three
        // quarters of the way. Unaimed cards use the defended unit's own place.
        var spot = isAimed ? Vector3.Lerp(defence, enemy.Position, card == CardType.Mine ? 0.4f : 0.75f) : defence;
        game.FillMana();
        game.Zoom(1);
        game.AimAt(spot);
        game.TapCard(card);

        var isAircraft = card is CardType.HelicopterSupport or CardType.FighterJet;
        // The target is a delegate, so the view can follow an aircraft as it moves. It takes the
        // last member of the green team to be the newcomer.
        game.Track(() => isAircraft ? game.Teams.GetGreenTeam()[^1].Position : spot, seconds: 3.2f);
    }

    private static void FullMana(TestGame game)
    {
        game.RunUntil(() => game.Gunner.CurrentMana == game.Gunner.MaxMana);
        game.Run(0.5f);
    }

    private static void Play(TestGame game, CardType card, float seconds)
    {
        game.TapCard(card);
        game.Run(seconds);
    }
}
