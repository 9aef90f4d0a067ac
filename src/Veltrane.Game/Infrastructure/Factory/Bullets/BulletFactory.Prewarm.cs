using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Domain.Bullets;

namespace Veltrane.Scripts.Infrastructure.Factory.Bullets;

public sealed partial class BulletFactory
{
    private static readonly Dictionary<WeaponType, int> PrewarmOverrides = new()
    {
        [WeaponType.Rocket] = 2,
        [WeaponType.MegaRocket] = 2,
    };

    /// <summary>Fills the pools of some units and of the player's weapons, one projectile a step.</summary>
    /// <remarks>When there are counts by weapon they alone decide, and a weapon missing from them gets none.</remarks>
    public async Task PrewarmBulletsAsync(
        IReadOnlyList<IUnitConfig>? unitConfigs,
        int countPerWeapon,
        Vector3 position,
        CancellationToken ct,
        IReadOnlyDictionary<WeaponType, int>? countByWeapon = null)
    {
        var models = (unitConfigs ?? []).Select(unit => new BulletModel(unit, IsPlayerBullet: false))
            .Concat(weaponDatabase.GetAllPlayerConfigs().Select(weapon => new BulletModel(weapon, IsPlayerBullet: true)))
            .Where(model => model.Config.BulletPrefab is not null)
            .DistinctBy(model => model.Config.WeaponId)
            .ToList();

        foreach (var model in models)
        {
            var weapon = model.Config.WeaponId;
            var target = countByWeapon?.GetValueOrDefault(weapon) ?? PrewarmOverrides.GetValueOrDefault(weapon, countPerWeapon);
            for (var missing = target - poolService.GetPooledCount(weapon); missing > 0; missing--)
            {
                ct.ThrowIfCancellationRequested();
                CreateBulletMoveService(model, position)?.Pool();
                await Wait.NextStep(ct);
            }
        }
    }
}
