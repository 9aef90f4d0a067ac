/*
 * Checks how many bodies and projectiles are made ahead of a battle. PrewarmCounts takes the wave
 * groups and deck slots together with the unit and weapon databases, and yields counts for enemies
 * and allies and the configs they need. The projectile counts come from a static method that is
 * tested separately with made-up weapons and units.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Location;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;
using Veltrane.Scripts.Infrastructure.Database.Config.Weapon;
using Veltrane.Scripts.Infrastructure.Factory.Location;

namespace Veltrane.Tests.Game.Infrastructure.Location;

public sealed class PrewarmCountsTests
{
    [Fact]
    public void A_few_bodies_are_made_for_each_kind_in_the_waves_and_the_deck()
    {
        LocationData[] groups =
            [Group(UnitsType.Tank, 5), Group(UnitsType.Jeep, 1), Group(UnitsType.Tank, 4), Group(UnitsType.Jeep, 1)];
        // The last slot does not set IsLocked and is not counted, so BTR is missing below.
        // AddRocketAmmo stands for no unit and adds no body.
        SlotData[] deck =
            [Slot(CardType.Tank), Slot(CardType.Soldier), Slot(CardType.AddRocketAmmo), new() { AssignedCard = CardType.BTR }];

        var counts = Count(groups, deck);

        // Repeated groups give one entry per kind. Nine Tanks in two groups need only 3 bodies,
        // and two single Jeeps need 2.
        Assert.Equal([new(UnitsType.Tank, 3), new(UnitsType.Jeep, 2)], counts.Enemies);
        // Soldier gets 2 because one is made whatever the deck holds, as the empty deck below
        // shows, and its card adds another.
        Assert.Equal([new(UnitsType.Tank, 1), new(UnitsType.Soldier, 2)], counts.Allies);
        // A kind has one config here even when both sides use it: Tank appears only as the red
        // one, and Soldier, absent from the waves, as the green one.
        Assert.Equal(
            [(UnitsType.Tank, true), (UnitsType.Jeep, true), (UnitsType.Soldier, false)],
            counts.UnitConfigs.Select(unit => (unit.Type, unit.IsRedTeam)));
        Assert.Equal([new(UnitsType.Soldier, 1)], Count([], []).Allies);
    }

    [Fact]
    public void Projectiles_are_counted_by_how_many_can_be_in_the_air()
    {
        Assert.Equal(6, PrewarmCounts.CalculateBulletPrewarmCount(Weapon(speed: 100f, ammo: 10), 1));
        // Even a weapon without ammunition gets 2 projectiles.
        Assert.Equal(2, PrewarmCounts.CalculateBulletPrewarmCount(Weapon(speed: 100f, ammo: 0), 1));
        // A speed of 0 reads back as -1, so no flight time can be worked out from it. The result
        // is 8, neither a negative number nor the full 50 rounds.
        Assert.Equal(8, PrewarmCounts.CalculateBulletPrewarmCount(Weapon(speed: 0f, ammo: 50), 1));
        var unit = new UnitConfig { AttackDistance = 40f, BulletSpeed = 20f, ShootDuration = 15, DefaultAmmoCount = 3 };
        // The speed of 20 reads as 19, so a shot flies 40 / 19, about 2.1 seconds. The 6 expected
        // equals 3 rounds for each of 2 shooters.
        Assert.Equal(6, PrewarmCounts.CalculateBulletPrewarmCount(unit, shooterCount: 2));

        static WeaponConfig Weapon(float speed, int ammo) =>
            new() { Distance = 300f, BulletSpeed = speed, ShootDuration = 1000, DefaultAmmoCount = ammo };
    }

    private static LocationData Group(UnitsType type, int count) => new() { Units = type, UnitsCount = count };

    private static SlotData Slot(CardType card) => new() { IsLocked = false, AssignedCard = card };

    private static PrewarmCounts Count(LocationData[] groups, SlotData[] deck) =>
        new(groups, deck, GameContent.Shipped.Units, GameContent.Shipped.Weapons);
}
