using Veltrane.Scripts.Infrastructure.Database.Config.Quest;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Contracts.Database.Config;

/// <summary>One level's quests and the chest for finishing them all.</summary>
public interface IQuestConfig
{
    int LocationIndex { get; }

    /// <summary>Saved progress follows this order.</summary>
    IReadOnlyList<QuestDefinition> Quests { get; }

    ChestConfig? ChestConfig { get; }
    int ChestLootCount { get; }
}
