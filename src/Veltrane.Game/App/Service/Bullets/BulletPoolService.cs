/*
 * Holds a stack of idle projectiles for each weapon id. Get must follow a HasPolled that returned
 * true, as popping an empty stack throws.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Bullets;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Database.Repositiories;

namespace Veltrane.Scripts.App.Service.Bullets;

/// <summary>The idle projectiles of every weapon that has a record. The last one in is the first one out.</summary>
public sealed class BulletPoolService(IWeaponDatabase weapons, IUnitsDatabase units) : IDisposable
{
    /// <summary>
    /// Weapons and units share one key space: two records with the same WeaponId would make
    /// ToDictionary throw.
    /// </summary>
    private readonly Dictionary<WeaponType, Stack<IBulletMoveService>> _bulletPool = weapons.GetAllConfigs()
        .Concat<ICombat>(units.GetAllConfigs())
        .ToDictionary(config => config.WeaponId, _ => new Stack<IBulletMoveService>());

    public void Pool(WeaponType weaponType, IBulletMoveService bullet) => _bulletPool[weaponType].Push(bullet);

    public IBulletMoveService Get(WeaponType weaponType) => _bulletPool[weaponType].Pop();

    public bool HasPolled(WeaponType weaponType) => _bulletPool[weaponType].Count > 0;

    /// <summary>
    /// Gives 0 for a weapon without a record, where Pool, Get and HasPolled throw.
    /// </summary>
    public int GetPooledCount(WeaponType weaponType) => _bulletPool.GetValueOrDefault(weaponType)?.Count ?? 0;

    public void Dispose() => _bulletPool.Clear();
}
