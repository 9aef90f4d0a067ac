/*
 * Groups quests under a location index with the chest tied to them; the chest may be null, while
 * the quest list starts empty.
 */
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Quest;

/// <summary>One set of content/progression/quests.yaml.</summary>
public sealed class QuestConfig : IQuestConfig
{
    public int LocationIndex { get; init; }
    public IReadOnlyList<QuestDefinition> Quests { get; init; } = [];
    public ChestConfig? ChestConfig { get; init; }
    public int ChestLootCount { get; init; }
}
