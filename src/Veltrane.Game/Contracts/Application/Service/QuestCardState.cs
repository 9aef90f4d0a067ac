namespace Veltrane.Scripts.Contracts.Application.Service;

/// <summary>How far the player has come with a quest.</summary>
public enum QuestCardState
{
    InProgress = 0,
    CompletedNotClaimed = 1,
    Claimed = 2,
}
