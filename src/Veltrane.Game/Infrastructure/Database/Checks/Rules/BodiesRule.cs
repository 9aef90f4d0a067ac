/*
 * Checks the names that unit records give for bodies and pictures against UnitTemplates and
 * ModelPictures. Check walks both teams, and units with a card go on to CheckCard for two more
 * pictures.
 */
using Veltrane.Scripts.Content.Pictures;
using Veltrane.Scripts.Content.Templates.Units;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;

namespace Veltrane.Scripts.Infrastructure.Database.Checks.Rules;

/// <summary>The bodies and photographs that unit records name exist.</summary>
public sealed class BodiesRule : IContentRule
{
    public void Check(GameContent content, ContentReport report)
    {
        foreach (var unit in content.Units.ConfigsTeamGreen.Concat(content.Units.ConfigsTeamRed))
        {
            // A unit without a ViewPrefab passes here. LevelsRule reports a missing one for the
            // enemies that a level uses.
            if (unit.ViewPrefab is { } body && !UnitTemplates.Contains(body))
                report.Add(unit, $"There is no unit template '{body}'.", nameof(unit.ViewPrefab));

            // An enemy must have an icon, so a null one is reported. An ally may go without, but
            // an icon it does name must exist.
            if (unit.IsRedTeam || unit.Icon is not null)
                RequirePicture(report, unit, unit.Icon, nameof(unit.Icon));

            if (unit.RelatedCardType != CardType.None)
                CheckCard(report, unit);
        }
    }

    private static void CheckCard(ContentReport report, UnitConfig card)
    {
        RequirePicture(report, card, card.CardIcon, nameof(card.CardIcon));
        RequirePicture(report, card, card.CardProgressionIcon, nameof(card.CardProgressionIcon));
    }

    /// <summary>
    /// A null name is looked up as an empty string, because a null dictionary key would throw and
    /// end the rule before the remaining units are checked.
    /// </summary>
    private static void RequirePicture(ContentReport report, object record, string? name, string property) =>
        report.Require(ModelPictures.All.ContainsKey(name ?? ""), record, $"There is no picture '{name}'.", property);
}
