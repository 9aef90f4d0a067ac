using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.Contracts.Database.Config;

/// <summary>The deck's slots and the cost of upgrading cards.</summary>
public interface IBattleDeckConfig
{
    IReadOnlyList<SlotSettings> Slots { get; }

    /// <summary>Entry n is the cost of upgrading a card that is at level n.</summary>
    IReadOnlyList<LevelRequirement> GlobalProgression { get; }

    /// <summary>Null when a card at this level cannot be upgraded.</summary>
    LevelRequirement? GetRequirementForLevel(int currentLevel);

    int GetVisibleCardsCount(int completedLevelsCount);
}
