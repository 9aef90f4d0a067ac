/*
 * Decides whether a card can go up a level, charges for it, and reads stats from the progression
 * levels in the unit records. Upgrade checks CanUpgrade first, then takes Bucks, then duplicates,
 * and saves last. The stat lookups all go through GetStatsForLevel with the level kept in the
 * profile.
 */
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.App.Service.Cards;

/// <summary>Raises cards a level for Bucks and duplicates, and looks up the stats of a level.</summary>
public sealed class CardProgressionService(
    PlayerProfileModel profile,
    IBattleDeckConfig deckConfig,
    IUnitsDatabase units,
    IBankService bank) : ICardProgressionService
{
    public bool CanUpgrade(CardType type)
    {
        var card = profile.GetCardData(type);
        // Requirements are keyed by the level the card is leaving. Without one for that level the
        // card cannot be raised, even if its unit has more levels.
        return deckConfig.GetRequirementForLevel(card.Level) is { } requirement
            && !IsMaxLevel(type)
            && card.Duplicates >= requirement.RequiredDuplicates;
    }

    public Result Upgrade(CardType type)
    {
        if (!CanUpgrade(type))
            return Result.BuyNotAvailable;

        var card = profile.GetCardData(type);
        if (!bank.TrySpend(CurrencyType.Bucks, GetUpgradeCost(card.Level)))
            return Result.NotEnoughtBucks;

        // Must come before the level rises, or the duplicates of the next level would be taken.
        card.Duplicates -= GetRequiredDuplicates(card.Level);
        card.Level++;
        profile.Save();
        return Result.Successfully;
    }

    /// <summary>
    /// Levels count from 1 and are clamped to the list: with 5 levels, level 0 reads the first
    /// entry and level 7 the fifth. Null means that the card has no levels at all.
    /// </summary>
    public CardLevelStats? GetStatsForLevel(CardType type, int level) =>
        LevelsOf(type) is { Count: > 0 } levels ? levels[Math.Clamp(level - 1, 0, levels.Count - 1)] : null;

    public CardLevelStats? GetCurrentStats(CardType type) => GetStatsForLevel(type, LevelOf(type));

    /// <summary>
    /// At the top level the clamp returns the current stats again, not null, so IsMaxLevel has to
    /// tell whether there is a next level.
    /// </summary>
    public CardLevelStats? GetNextLevelStats(CardType type) => GetStatsForLevel(type, LevelOf(type) + 1);

    public int GetUpgradeCost(int currentLevel) => deckConfig.GetRequirementForLevel(currentLevel)?.UpgradeCost ?? 0;

    public int GetRequiredDuplicates(int currentLevel) =>
        deckConfig.GetRequirementForLevel(currentLevel)?.RequiredDuplicates ?? 0;

    public float GetStatValue(CardType type, StatType statType, float defaultValue)
    {
        if (GetCurrentStats(type)?.Upgrades is not { } upgrades)
            return defaultValue;

        // Asked for every shot, so no enumerator and no closure.
        for (var i = 0; i < upgrades.Count; i++)
        {
            // The first entry of the kind decides, and a value of zero or less counts as not set.
            if (upgrades[i].Type == statType)
                return upgrades[i].Value > 0f ? upgrades[i].Value : defaultValue;
        }

        return defaultValue;
    }

    /// <summary>
    /// A card without levels has a maximum of 0, so it counts as fully raised and CanUpgrade
    /// refuses it.
    /// </summary>
    public bool IsMaxLevel(CardType type) => LevelOf(type) >= (LevelsOf(type)?.Count ?? 0);

    private int LevelOf(CardType type) => profile.GetCardData(type).Level;

    private IReadOnlyList<CardLevelStats>? LevelsOf(CardType type) => units.GetConfigByCardType(type)?.ProgressionLevels;
}
