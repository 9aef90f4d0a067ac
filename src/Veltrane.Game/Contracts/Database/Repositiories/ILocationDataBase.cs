using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Contracts.Database.Repositiories;

/// <summary>The levels of the campaign.</summary>
public interface ILocationDataBase
{
    bool AllLevelsUnlocked { get; }
    bool AllCardsUnlocked { get; }

    ILocationConfig[] GetAllConfigs();

    /// <summary>The level with this index, or the first level when there is none.</summary>
    ILocationConfig GetConfig(int number);
}
