/*
 * Checks for the three player weapons, at least one level and at least one zoom step.
 */
using Veltrane.Engine.Storage.Yaml;
using Veltrane.Scripts.Contracts;

namespace Veltrane.Scripts.Infrastructure.Database.Checks.Rules;

/// <summary>What the game takes for granted, and so refuses to start without.</summary>
public sealed class EssentialsRule : IContentRule
{
    /// <summary>
    /// Keep these in ascending enum order, because Check sorts the weapons it finds before
    /// comparing them.
    /// </summary>
    private static readonly WeaponType[] PlayerWeapons = [WeaponType.Default, WeaponType.Rocket, WeaponType.MegaRocket];

    public void Check(GameContent content, ContentReport report)
    {
        // A missing, extra or repeated weapon breaks the match. The fault concerns the whole set,
        // so it names the file instead of a record.
        if (!content.Weapons.GetAllPlayerConfigs().Select(weapon => weapon.WeaponId).Order().SequenceEqual(PlayerWeapons))
            report.Add(new SourceLine("weapons.yaml"), $"The first three weapons must be {string.Join(", ", PlayerWeapons)}.");

        report.Require(content.Locations.LocationConfigs.Count > 0, content.Locations, "There must be a level.");
        report.Require(
            content.Zoom.ZoomLevels.Count > 0, content.Zoom, "There must be an unzoomed step.", nameof(content.Zoom.ZoomLevels));
    }
}
