using System.Diagnostics.CodeAnalysis;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>The result of one loot draw: a card or a currency reward.</summary>
public sealed class ChestRewardItem
{
    public ChestRewardItem(UnitConfig card) => Card = card;

    public ChestRewardItem(CurrencyRewardConfig currency) => Currency = currency;

    public UnitConfig? Card { get; }

    public CurrencyRewardConfig? Currency { get; }

    [MemberNotNullWhen(true, nameof(Card))]
    [MemberNotNullWhen(false, nameof(Currency))]
    public bool IsCard => Card is not null;
}
