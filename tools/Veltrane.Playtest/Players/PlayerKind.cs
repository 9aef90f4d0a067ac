namespace Veltrane.Playtest.Players;

/// <summary>The scripted players.</summary>
public enum PlayerKind
{
    Skilled,

    /// <summary>Plays as the skilled one does, but late, shakily, and hardly leading its targets.</summary>
    Novice,

    Idle,
    Wasteful,
}
