namespace Veltrane.Playtest.Players;

/// <summary>The figures of one played battle.</summary>
/// <param name="Seconds">From the start of the waves, by the wall clock.</param>
/// <param name="Health">The share of its health that the defended unit kept.</param>
/// <param name="Rounds">What the gun had left.</param>
/// <param name="Missiles">What the heavy missile had left, 0 when it is not owned.</param>
/// <param name="MostEnemies">On the field at once.</param>
/// <param name="LongestLull">The most seconds on end with no enemy on the field.</param>
public sealed record BattleReport(
    Outcome Outcome, float Seconds, int Kills, int Goal, float Health, int Rounds, int Missiles, int MostEnemies, float LongestLull);
