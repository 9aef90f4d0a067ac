/*
 * Checks the ranges of the mana and zoom values.
 */
namespace Veltrane.Scripts.Infrastructure.Database.Checks.Rules;

/// <summary>The mana bar and the zoom have values that they can work with.</summary>
public sealed class PlayerTuningRule : IContentRule
{
    public void Check(GameContent content, ContentReport report)
    {
        var (camera, zoom) = (content.Camera, content.Zoom);
        report.Require(camera.MaxManaValue > 0, camera, "The mana bar needs a cell.", nameof(camera.MaxManaValue));
        // Both ends are allowed, so a battle may start with an empty or a full bar.
        report.Require(
            camera.StartManaValue >= 0 && camera.StartManaValue <= camera.MaxManaValue,
            camera, "The starting mana must fit in the bar.", nameof(camera.StartManaValue));
        report.Require(content.Mana.SecondsToFillCell > 0f, content.Mana, "A cell must take time to fill.");
        // Both ends are excluded, so 0 and 180 are faults. An empty list passes here and is
        // reported by EssentialsRule.
        report.Require(
            zoom.ZoomLevels.All(degrees => degrees is > 0f and < 180f),
            zoom, "A field of view lies between 0 and 180 degrees.", nameof(zoom.ZoomLevels));
    }
}
