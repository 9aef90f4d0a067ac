namespace Veltrane.Playtest.Players;

/// <summary>How a played battle came out.</summary>
public enum Outcome
{
    Win,
    OutOfAmmo,
    DefenseUnitKilled,

    /// <summary>It was still going at the time limit.</summary>
    Stuck,
}
