/*
 * Pins the number rules of combat: maximum health from config, card level and override, the low
 * health threshold, and blast damage over distance.
 */
using Veltrane.Scripts.Domain.Units;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;

namespace Veltrane.Tests.Game.Domain;

public sealed class UnitModelTests
{
    /// <summary>
    /// A card value of 80 leaves the base of 100, 120.9 is cut to 120, and an override above 0
    /// replaces both.
    /// </summary>
    [Theory]
    [InlineData(80f, 0, 100)]
    [InlineData(120.9f, 0, 120)]
    [InlineData(400f, 250, 250)]
    public void A_card_level_only_raises_health_and_an_override_beats_it(float level, int healthOverride, int expected)
    {
        var stats = new CardLevelStats { Upgrades = [new(StatType.Health, level)] };

        Assert.Equal(expected, new UnitModel(new UnitConfig { Health = 100 }, stats, healthOverride, new(1)).MaxHealth);
    }

    /// <summary>
    /// Of 100 health, 70 damage leaves exactly 30, which is not yet low; 71 leaves 29; 500 kills,
    /// and a dead unit does not count as low.
    /// </summary>
    [Theory]
    [InlineData(70, false)]
    [InlineData(71, true)]
    [InlineData(500, false)]
    public void Health_is_low_below_thirty_percent_while_the_unit_lives(int damage, bool isLow)
    {
        var model = new UnitModel(new UnitConfig { Health = 100 }, null, 0, new(1));

        model.GetDamage(damage);

        Assert.Equal(isLow, model.IsLowHealth);
    }

    /// <summary>
    /// The rows fit damage * (1.3 - distance / radius), with the distance capped at the radius and
    /// a result of at least 1. Halves go to the even number: 15 at the centre gives 19.5 and so 20,
    /// 25 gives 32.5 and so 32.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 10f, 13)]
    [InlineData(2.5f, 5f, 10f, 8)]
    [InlineData(9f, 5f, 10f, 3)]
    [InlineData(5f, 5f, 1f, 1)]
    [InlineData(0f, 4f, 10f, 13)]
    [InlineData(2f, 4f, 10f, 8)]
    [InlineData(4f, 4f, 10f, 3)]
    [InlineData(6f, 4f, 10f, 3)]
    [InlineData(4f, 4f, 1f, 1)]
    [InlineData(0f, 4f, 15f, 20)]
    [InlineData(0f, 4f, 35f, 46)]
    [InlineData(0f, 4f, 25f, 32)]
    [InlineData(4f, 4f, 5f, 2)]
    [InlineData(4f, 4f, 15f, 4)]
    public void A_blast_weakens_towards_its_rim_and_rounds_halves_to_the_even_side(
        float distance, float radius, float damage, int expected) =>
        Assert.Equal(expected, Blast.DamageAt(distance, radius, damage));
}
