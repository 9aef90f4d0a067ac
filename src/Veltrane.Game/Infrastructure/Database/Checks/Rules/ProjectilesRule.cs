/*
 * Checks projectile names and speeds for weapons and units alike, through the ICombat interface
 * they share.
 */
using Veltrane.Scripts.Content.Templates.Bullets;
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Infrastructure.Database.Checks.Rules;

/// <summary>Every projectile that a record names exists and gets somewhere, and the player's weapons all have one.</summary>
public sealed class ProjectilesRule : IContentRule
{
    public void Check(GameContent content, ContentReport report)
    {
        // A projectile is compulsory for the player's weapons alone, and the loop below skips
        // records without one, so this has to be asked separately.
        foreach (var weapon in content.Weapons.GetAllPlayerConfigs())
            report.Require(weapon.BulletPrefab is not null, weapon, "The weapon has no projectile.");

        foreach (var shooter in content.Weapons.GetAllConfigs().Concat<ICombat>(content.Units.GetAllConfigs()))
        {
            // Null means that the record fires no projectile, so its speed is not checked either.
            if (shooter.BulletPrefab is not { } name)
                continue;

            report.Require(
                BulletTemplates.Contains(name), shooter, $"There is no projectile {name}.", nameof(shooter.BulletPrefab));
            report.Require(shooter.BulletSpeed > 0f, shooter, "The value must be above 1.", nameof(shooter.BulletSpeed));
        }
    }
}
