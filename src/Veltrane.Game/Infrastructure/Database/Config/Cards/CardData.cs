namespace Veltrane.Scripts.Infrastructure.Database.Config.Cards;

/// <summary>The player's progress with one card.</summary>
public sealed class CardData
{
    /// <summary>0 while the player does not own the card.</summary>
    public int Level { get; set; }

    /// <summary>Copies collected towards the next upgrade.</summary>
    public int Duplicates { get; set; }

    /// <summary>Marks the card until the player has seen it.</summary>
    public bool IsNew { get; set; } = true;

    public bool IsUnlocked => Level > 0;
}
