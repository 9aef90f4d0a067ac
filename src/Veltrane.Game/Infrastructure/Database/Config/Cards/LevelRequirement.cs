namespace Veltrane.Scripts.Infrastructure.Database.Config.Cards;

/// <summary>What one card upgrade costs.</summary>
public sealed class LevelRequirement
{
    public int RequiredDuplicates { get; init; }
    public int UpgradeCost { get; init; }
}
