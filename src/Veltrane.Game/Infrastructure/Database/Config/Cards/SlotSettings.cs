using Veltrane.Scripts.Contracts.Application.Cards;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Cards;

/// <summary>One deck slot as a new profile gets it.</summary>
public sealed class SlotSettings
{
    public SlotState State { get; init; }

    /// <summary>The card in a slot that starts occupied.</summary>
    public CardType DefaultCard { get; init; }

    /// <summary>The price in bucks of a slot that has to be bought.</summary>
    public int UnlockCost { get; init; }

    /// <summary>The slot is open without purchase, whatever its state.</summary>
    public bool IsVipOnly { get; init; }
}
