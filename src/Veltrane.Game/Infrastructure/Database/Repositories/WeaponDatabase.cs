/*
 * Finds weapons by id, with the first match winning, or null when there is none. The player's
 * weapons are told apart only by their place in the list.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Infrastructure.Database.Config.Weapon;

namespace Veltrane.Scripts.Infrastructure.Database.Repositories;

/// <summary>The weapons of content/weapons.yaml.</summary>
public sealed class WeaponDatabase : IWeaponDatabase
{
    /// <summary>
    /// Inserting a weapon among the first three entries pushes another out of the player's set.
    /// </summary>
    private const int PlayerWeaponCount = 3;

    /// <summary>The player's weapons come first.</summary>
    public IReadOnlyList<WeaponConfig> WeaponConfigs { get; init; } = [];

    public IWeaponConfig? GetConfig(WeaponType id) => WeaponConfigs.FirstOrDefault(weapon => weapon.WeaponId == id);

    public List<IWeaponConfig> GetAllConfigs() => [.. WeaponConfigs];

    public List<IWeaponConfig> GetAllPlayerConfigs() => [.. WeaponConfigs.Take(PlayerWeaponCount)];
}
