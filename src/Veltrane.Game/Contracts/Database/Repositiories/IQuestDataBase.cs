using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Contracts.Database.Repositiories;

/// <summary>The quests of every level.</summary>
public interface IQuestDataBase
{
    /// <summary>The quest sets in level order.</summary>
    IQuestConfig[] GetAllConfigs();

    /// <summary>The level's quests. A level without a set gets the first one; null only when there are no sets at all.</summary>
    IQuestConfig? GetConfig(int locationIndex);
}
