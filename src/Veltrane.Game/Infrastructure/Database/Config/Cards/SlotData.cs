using Veltrane.Scripts.Contracts.Application.Cards;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Cards;

/// <summary>One slot of the player's deck or collection.</summary>
public sealed class SlotData
{
    /// <summary>The slot is still to be bought.</summary>
    public bool IsLocked { get; set; } = true;

    public CardType AssignedCard { get; set; }
}
