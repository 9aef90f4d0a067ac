namespace Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

/// <summary>Progress with one level's quests, in the order that the level lists them.</summary>
public sealed class QuestLocationProgressData
{
    public List<QuestSlotProgressData> Quests { get; set; } = [];
    public bool IsChestClaimed { get; set; }
}
