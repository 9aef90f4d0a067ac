using Veltrane.Playtest.Players;
using Veltrane.Scripts.Contracts.Application.Service.Quests;

namespace Veltrane.Playtest.Progress;

/// <summary>A trial's battle, how far it took the level's quests, and the errors that the game reported.</summary>
public sealed record TrialResult(BattleReport Battle, IReadOnlyList<QuestCardProgress> Quests, IReadOnlyList<ErrorReport> Errors)
{
    public bool IsSound => Errors.Count == 0 && Battle.Outcome != Outcome.Stuck;
}
