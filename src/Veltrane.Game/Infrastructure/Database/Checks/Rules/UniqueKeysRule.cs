/*
 * Looks for repeated keys in units, quests, onboarding steps, rarities and products, using
 * ContentReport.RequireUnique, which reports every record after the first with a key.
 */
using Veltrane.Scripts.Contracts.Application.Cards;

namespace Veltrane.Scripts.Infrastructure.Database.Checks.Rules;

/// <summary>Lookups take the first match, so a second record with the same key would never be used.</summary>
public sealed class UniqueKeysRule : IContentRule
{
    public void Check(GameContent content, ContentReport report)
    {
        // Several allies may have no card, so None must not count as a shared key.
        var cards = content.Units.ConfigsTeamGreen.Where(unit => unit.RelatedCardType != CardType.None);
        report.RequireUnique(cards, unit => unit.RelatedCardType, "card");
        report.RequireUnique(content.Units.ConfigsTeamGreen, unit => unit.Type, "allied kind");
        // The teams are checked apart, so an ally and an enemy may have the same Type.
        report.RequireUnique(content.Units.ConfigsTeamRed, unit => unit.Type, "enemy kind");
        report.RequireUnique(content.Quests.QuestConfigs, set => set.LocationIndex, "level index");
        report.RequireUnique(content.Onboarding.Steps, rule => rule.Step, "step");
        report.RequireUnique(content.GlobalRarity.GlobalWeights, weight => weight.Rarity, "rarity");

        // Union counts a product that both lists hold as one, leaving different products with the
        // same id to be reported.
        var products = content.Shop.GetAllProducts().Union(content.BucksShop.Products);
        report.RequireUnique(products, product => product.ProductId, "product id");
    }
}
