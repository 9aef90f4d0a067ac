using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop.RewardReveal;

/// <summary>One card to turn over: up to six copies of a kind, with the profile's record after the loot was added.</summary>
public sealed record RewardCardData
{
    public required CardType Type { get; init; }

    public required IUnitConfig UnitConfig { get; init; }

    public required CardData CardData { get; init; }

    public required ICardProgressionService ProgressionService { get; init; }

    public int DropCount { get; init; }

    public bool CanUpgrade { get; init; }

    public int UpgradeCost { get; init; }

    public int RequiredDuplicates { get; init; }

    public bool WasOwnedBeforeReward { get; init; }

    public int OrderIndex { get; init; }

    public RarityType Rarity => UnitConfig.Rarity;

    /// <summary>Within a rarity, the higher score is turned later.</summary>
    public float ValueScore => (CanUpgrade ? 1000f : 0f) + 10f * DropCount + CardData.Level;

    public string StableId => Type.ToString();
}
