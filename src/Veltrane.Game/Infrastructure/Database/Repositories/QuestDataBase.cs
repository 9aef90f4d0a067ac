/*
 * Finds the quests for a level. GetConfig falls back to the first entry of the list, in file order
 * and not by index, so null means that there are no quests at all.
 */
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Infrastructure.Database.Config.Quest;

namespace Veltrane.Scripts.Infrastructure.Database.Repositories;

/// <summary>The quests of content/progression/quests.yaml.</summary>
public sealed class QuestDataBase : IQuestDataBase
{
    public IReadOnlyList<QuestConfig> QuestConfigs { get; init; } = [];

    public IQuestConfig[] GetAllConfigs() => [.. QuestConfigs.OrderBy(set => set.LocationIndex)];

    public IQuestConfig? GetConfig(int locationIndex) =>
        QuestConfigs.FirstOrDefault(set => set.LocationIndex == locationIndex) ?? QuestConfigs.FirstOrDefault();
}
