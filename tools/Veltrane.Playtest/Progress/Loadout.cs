using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Domain.PlayerProfile;
using static Veltrane.Scripts.Contracts.Application.Cards.CardType;

namespace Veltrane.Playtest.Progress;

/// <summary>What a player takes into a battle. A weapon's level of 0 means that it has not been bought.</summary>
public sealed record Loadout(int Gun, int Rocket, int MegaRocket, int CardLevel, params CardType[] Deck)
{
    public static readonly WeaponType[] Weapons = [WeaponType.Default, WeaponType.Rocket, WeaponType.MegaRocket];

    /// <summary>A new profile's.</summary>
    public static readonly Loadout Starting = new(1, 0, 0, 1, Soldier, Mine, Jeeps, AddDefaultAmmo);

    /// <summary>The campaign's player buys these weapons with its earnings; its cards are a matter of luck.</summary>
    private static readonly Loadout[] Expected =
    [
        Starting,
        Starting with { Gun = 2 },
        new(3, 1, 0, 1, Soldier, Mine, Jeeps, AddDefaultAmmo, RPGSoldier),
        new(3, 2, 0, 1, Soldier, Mine, Jeeps, AddDefaultAmmo, RPGSoldier),
        new(4, 2, 0, 2, Soldier, Mine, Jeeps, AddDefaultAmmo, RPGSoldier),
        new(4, 3, 0, 2, Soldier, Mine, Jeeps, AddDefaultAmmo, RPGSoldier),
        new(4, 3, 1, 2, Soldier, Mine, Jeeps, AddDefaultAmmo, RPGSoldier),
        new(5, 4, 1, 2, Soldier, Mine, Jeeps, AddDefaultAmmo, BTR),
        new(6, 4, 2, 2, Soldier, Mine, Jeeps, AddDefaultAmmo, BTR),
        new(7, 5, 2, 2, Soldier, Mine, Jeeps, AddDefaultAmmo, BTR, RepairDrone),
        new(7, 6, 2, 3, Soldier, Mine, Jeeps, AddDefaultAmmo, BTR, RepairDrone),
        new(8, 6, 3, 3, Soldier, Mine, Jeeps, AddDefaultAmmo, BTR, RepairDrone),
    ];

    /// <param name="level">From 1.</param>
    public static Loadout ExpectedAt(int level) => Expected[Math.Min(level, Expected.Length) - 1];

    public int LevelOf(WeaponType weapon) => weapon switch
    {
        WeaponType.Rocket => Rocket,
        WeaponType.MegaRocket => MegaRocket,
        _ => Gun,
    };

    /// <summary>Writes it into the profile, for nothing. It holds from the next load of the scene.</summary>
    public void GiveTo(TestGame game)
    {
        var profile = game.Get<PlayerProfileModel>();
        foreach (var weapon in Weapons)
            profile.UpdateWeaponData(weapon, new() { IsUnlocked = LevelOf(weapon) > 0, Level = Math.Max(1, LevelOf(weapon)) });

        game.Get<ICardCollectionService>().InitializeSlots();
        foreach (var (slot, card) in Deck.Index())
        {
            profile.GetCardData(card).Level = CardLevel;
            profile.UpdateSlot(slot, new() { AssignedCard = card, IsLocked = false });
        }
    }
}
