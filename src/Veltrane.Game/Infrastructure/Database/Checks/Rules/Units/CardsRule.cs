/*
 * Goes through the CardType values, not the unit records, so that a card without a unit is
 * noticed. Each card found is passed to the second Check, which compares its cost with the mana
 * bar and its recharge with ShortestRecharge. For thrown cards it also looks up the projectile and
 * field in CardTemplates.
 */
using Veltrane.Scripts.Content.Templates.Cards;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Infrastructure.Database.Checks.Rules.Units;

/// <summary>Every card exists, can be paid for, and has what it throws.</summary>
public sealed class CardsRule : IContentRule
{
    /// <summary>A played card stays on screen this long, and must not be playable again meanwhile.</summary>
    private const float ShortestRecharge = 0.5f;

    public void Check(GameContent content, ContentReport report)
    {
        // None stands for having no card, so no unit is expected to have it.
        foreach (var type in Enum.GetValues<CardType>().Where(type => type != CardType.None))
        {
            if (content.Units.GetConfigByCardType(type) is { } card)
                Check(card, content.Camera.MaxManaValue, report);
            else
                report.Add(content.Units, $"No ally has the card {type}.");
        }
    }

    private static void Check(IUnitConfig card, int manaCapacity, ContentReport report)
    {
        // A cost equal to the full bar is allowed, since the player can still save up for it.
        report.Require(card.ManaCost <= manaCapacity, card, "The card costs more than full mana.", nameof(card.ManaCost));
        // The comparison is strict, so a delay of exactly 0.5 is reported.
        report.Require(
            card.CastDelay > ShortestRecharge, card, "A card must recharge for more than half a second.", nameof(card.CastDelay));
        // The first half lets other cards pass without a lookup. For Mine and EMP a null
        // BarrelPrefab is replaced before the lookup, because a null key would throw and leave the
        // remaining cards unchecked.
        report.Require(
            card.RelatedCardType is not (CardType.Mine or CardType.EMP)
                || CardTemplates.Projectiles.ContainsKey(card.BarrelPrefab ?? ""),
            card, $"There is no thrown projectile '{card.BarrelPrefab}'.", nameof(card.BarrelPrefab));
        // EMP needs both a thrown projectile and a field, so one card can be reported by both
        // requirements.
        report.Require(
            card.RelatedCardType != CardType.EMP || CardTemplates.Fields.ContainsKey(card.EmpFieldPrefab ?? ""),
            card, $"There is no field '{card.EmpFieldPrefab}'.", nameof(card.EmpFieldPrefab));
    }
}
