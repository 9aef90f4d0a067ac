/*
 * Decides when a card is played, and at what. GlanceAtTheCards picks one card from the hand, and
 * Play aims it if need be and presses its key. Both aiming and the pause afterwards step the
 * battle, so the enemy moves on meanwhile.
 */
using Veltrane.Engine.Input;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Infrastructure.Factory.Cards;

namespace Veltrane.Playtest.Players;

// Of the cards that would do some good it saves up for the one played longest ago, unless another is urgent.
internal sealed partial class GunnerPlayer
{
    /// <summary>
    /// Seconds ahead at which both the crowd is measured and the aim is taken, so the two must
    /// agree.
    /// </summary>
    private const float ThrowLead = 2.5f;
    private const float CrowdRadius = 12f;
    private const float CrowdHealth = 200f;

    private readonly Dictionary<CardType, float> _lastPlayed = [];
    private float _nextGlance;

    private void GlanceAtTheCards()
    {
        if (Time.RealNow < _nextGlance || !skill.PlaysCards)
            return;

        _nextGlance = Time.RealNow + skill.CardPause;
        // With full mana any usable card will do, since waiting would gain no more.
        var isManaFull = Game.Gunner.CurrentMana == Game.Gunner.MaxMana;
        // True sorts above false when descending, so urgent cards lead; a card not yet played
        // counts as time 0 and goes before the others. An empty choice gives a null card.
        var (slot, card) = Game.Hand.Index()
            .Where(held => held.Item is { UseCase.CanUseCard: true } && (isManaFull || IsOfUse(held.Item.Type)))
            .OrderByDescending(held => IsUrgent(held.Item.Type))
            .ThenBy(held => _lastPlayed.GetValueOrDefault(held.Item.Type))
            .FirstOrDefault();
        // A card that costs too much is not passed over for a cheaper one: nothing is played, and
        // mana gathers for it.
        if (card is not null && card.IsPlayableWith(Game.Gunner.CurrentMana))
            Play(card, slot);
    }

    private void Play(CardTracker card, int slot)
    {
        var isAimed = card.Type is CardType.Mine or CardType.EMP or CardType.ClusterRocket;
        // If the aim fails, the card stays in hand and keeps its place in the order.
        if (isAimed && (ThickestOfTheEnemy() is not { } target || !Aim(target, ThrowLead)))
            return;

        // Slot 0 is the key Digit1, so this relies on the digit keys being consecutive.
        Game.World.Input.Tap(Key.Digit1 + slot);
        _lastPlayed[card.Type] = Time.RealNow;
        Pass(skill.Reaction);
    }

    private bool IsOfUse(CardType card) => card switch
    {
        CardType.AddDefaultAmmo => AmmoShareOf(WeaponType.Default) < 0.7f,
        CardType.AddRocketAmmo => AmmoShareOf(WeaponType.Rocket) < 0.7f,
        CardType.AddMegaRocketAmmo => AmmoShareOf(WeaponType.MegaRocket) < 0.7f,
        CardType.RepairDrone => Battle.Health < 0.85f,
        CardType.ShieldBarrier => _lookout.Contacts.Count(contact => _lookout.SecondsToArrive(contact) < 1f) >= 3,
        CardType.EMP or CardType.ClusterRocket => ThickestOfTheEnemy() is { } target && HealthAround(target) >= CrowdHealth,
        CardType.DroneSwarm => _lookout.Contacts.Count() >= 4,
        _ => _lookout.Contacts.Any(),
    };

    private bool IsUrgent(CardType card) => card switch
    {
        CardType.AddDefaultAmmo => AmmoShareOf(WeaponType.Default) < 0.25f,
        CardType.RepairDrone or CardType.ShieldBarrier => Battle.Health < 0.5f,
        _ => false,
    };

    /// <summary>
    /// A weapon that is not carried counts as full, so its ammunition is not wanted.
    /// </summary>
    private float AmmoShareOf(WeaponType type) => Array.Find(_weapons, weapon => weapon.Type == type)?.AmmoShare ?? 1f;

    /// <summary>
    /// Helicopters cannot be the centre, yet HealthAround still counts those nearby. Null when no
    /// other enemy is noticed.
    /// </summary>
    private Contact? ThickestOfTheEnemy() =>
        _lookout.Contacts.Where(contact => contact.Config.Type != UnitsType.EnemyHelicopter).MaxBy(HealthAround);

    /// <summary>
    /// Damage already on its way is taken off: three enemies of 80 make 240 and pass CrowdHealth,
    /// but with 70 expected on one, 170 does not.
    /// </summary>
    private float HealthAround(Contact target) =>
        _lookout.Around(target, CrowdRadius, ThrowLead).Sum(near => near.Contact.HealthToTake);
}
