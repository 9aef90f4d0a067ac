using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Infrastructure.Database.Repositories;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Content.Theming;

/// <summary>The source texts that are made from names in the code. The English table rewords those that read badly.</summary>
public static class DisplayNames
{
    public static string Of(Enum value) => value.ToString().SplitPascalCase().Replace("Emp ", "EMP ");

    public static string Of(StatType stat, CardType card) => (stat, card) switch
    {
        (StatType.UnitSpawnCount, CardType.AddDefaultAmmo) => "Additional Ammo",
        (StatType.UnitSpawnCount, CardType.AddRocketAmmo or CardType.AddMegaRocketAmmo) => "Additional Rockets",
        (StatType.Damage, CardType.RepairDrone) => "Repair",
        _ => Of(stat),
    };

    /// <summary>Every name that the cards put on screen, since no search of the code can find them for translation.</summary>
    public static IEnumerable<string> ShownFor(UnitsDatabase units) => units.ConfigsTeamGreen
        .Where(unit => unit.RelatedCardType != CardType.None)
        .SelectMany(card => card.VisibleStats.Select(stat => Of(stat, card.RelatedCardType))
            .Concat([Of(card.RelatedCardType), Of(card.Type), Of(card.Category), Of(card.Rarity)]));
}
