/*
 * Answers lookups over two separate lists, red for the enemies and green for the allies. Types are
 * searched in one team only, while cards belong to the green list alone.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;

namespace Veltrane.Scripts.Infrastructure.Database.Repositories;

/// <summary>The units of content/units/; where several match, the first wins.</summary>
public sealed class UnitsDatabase : IUnitsDatabase
{
    public IReadOnlyList<UnitConfig> ConfigsTeamRed { get; init; } = [];
    public IReadOnlyList<UnitConfig> ConfigsTeamGreen { get; init; } = [];
    public List<IUnitConfig> GetAllConfigs() => [.. ConfigsTeamRed, .. ConfigsTeamGreen];

    public IUnitConfig? GetConfigByTypeRed(UnitsType type) => ConfigsTeamRed.FirstOrDefault(unit => unit.Type == type);

    public IUnitConfig? GetConfigByTypeGreen(UnitsType type) => ConfigsTeamGreen.FirstOrDefault(unit => unit.Type == type);

    /// <summary>
    /// Looks only among the red units, so a type that only the green team has gives null.
    /// </summary>
    public string? GetUnitIcon(UnitsType type) => GetConfigByTypeRed(type)?.Icon;

    public IUnitConfig? GetConfigByCardType(CardType cardType) =>
        ConfigsTeamGreen.FirstOrDefault(unit => unit.RelatedCardType == cardType);

    /// <summary>
    /// Units without a card are left out; a card shared by two units would be listed twice.
    /// </summary>
    public List<CardType> GetAllCardTypes() =>
        [.. ConfigsTeamGreen.Select(unit => unit.RelatedCardType).Where(card => card != CardType.None)];
}
