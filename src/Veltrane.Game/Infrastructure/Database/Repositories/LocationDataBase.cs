/*
 * Serves levels by their position in the list. Assigning the list also numbers its levels, so an
 * index always follows the order of the latest assignment.
 */
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Infrastructure.Database.Config.Location;

namespace Veltrane.Scripts.Infrastructure.Database.Repositories;

/// <summary>The levels of content/levels.yaml.</summary>
public sealed class LocationDataBase : ILocationDataBase
{
    public bool AllLevelsUnlocked { get; init; }
    public bool AllCardsUnlocked { get; init; }

    /// <summary>The levels in campaign order; each takes its position as its index.</summary>
    public IReadOnlyList<LocationConfig> LocationConfigs
    {
        get;
        init
        {
            field = value;
            SyncLocationConfigIndexes();
        }
    } = [];

    public ILocationConfig[] GetAllConfigs() => [.. LocationConfigs];

    /// <summary>
    /// A number outside the list, even a negative one, gives the first level: 12 among ten levels
    /// gives level 0. At least one level must exist.
    /// </summary>
    public ILocationConfig GetConfig(int number) => LocationConfigs.ElementAtOrDefault(number) ?? LocationConfigs[0];

    private void SyncLocationConfigIndexes()
    {
        foreach (var (index, level) in LocationConfigs.Index())
            level.SetIndex(index);
    }
}
