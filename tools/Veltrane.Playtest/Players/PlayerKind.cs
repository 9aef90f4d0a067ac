namespace Veltrane.Playtest.Players;

/// <summary>The scripted players.</summary>
public enum PlayerKind
{
    Skilled,

    /// <summary>Plays as the skilled one does, but late, shakily, and hardly leading its targets.</summary>
    Novice,

    /// <summary>Plays as the skilled one does, but never plays a card: the mark that a deck has to beat.</summary>
    Cardless,

    Idle,
    Wasteful,
}
