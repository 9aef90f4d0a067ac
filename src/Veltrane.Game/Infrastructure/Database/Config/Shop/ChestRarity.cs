namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>The grade of a chest in the shop.</summary>
public enum ChestRarity
{
    Bronze = 0,
    Silver = 1,
    Gold = 2,
}
