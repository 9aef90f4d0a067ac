namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>The rarity of a card.</summary>
public enum RarityType
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}
