/*
 * Holds the deck's slots, upgrade costs and hand sizes, and looks up the last two by progress.
 */
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Cards;

/// <summary>The deck as content/progression/deck.yaml gives it.</summary>
public sealed class BattleDeckConfig : IBattleDeckConfig
{
    private const int DefaultVisibleCardsCount = 4;

    public IReadOnlyList<SlotSettings> Slots { get; init; } = [];
    public IReadOnlyList<LevelRequirement> GlobalProgression { get; init; } = [];
    public IReadOnlyList<CardCountThreshold> CardCountThresholds { get; init; } = [];

    /// <summary>
    /// The list is indexed from 0; a negative level or one past the end gives null.
    /// </summary>
    public LevelRequirement? GetRequirementForLevel(int currentLevel) => GlobalProgression.ElementAtOrDefault(currentLevel);

    /// <summary>
    /// FromLevel counts from 1, hence the subtraction: with thresholds at 1 and 5, four completed
    /// levels already select the one at 5. Sorting lets content list them in any order.
    /// </summary>
    public int GetVisibleCardsCount(int completedLevelsCount) => CardCountThresholds
        .OrderBy(threshold => threshold.FromLevel)
        .LastOrDefault(threshold => threshold.FromLevel - 1 <= completedLevelsCount)
        ?.VisibleCardsCount ?? DefaultVisibleCardsCount;
}
