namespace Veltrane.Scripts.Infrastructure.Database.Config.Cards;

/// <summary>How a deck slot starts in a new profile.</summary>
public enum SlotState
{
    AvailableToBuy = 0,
    Empty = 1,
    Occupied = 2,
}
