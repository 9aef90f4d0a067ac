using Veltrane.Playtest.Players;

namespace Veltrane.Playtest.Progress;

/// <summary>A trial's battle, which of the level's quests it completed, and the errors that the game reported.</summary>
public sealed record TrialResult(BattleReport Battle, IReadOnlyList<bool> Quests, IReadOnlyList<ErrorReport> Errors)
{
    public bool IsSound => Errors.Count == 0 && Battle.Outcome != Outcome.Stuck;
}
