/*
 * Checks the rules that configuration records apply to their own values: conversions, lower
 * bounds, lookups and fallbacks. Each test builds its records in memory, sets a few properties and
 * reads them back through the getter or lookup method the game would call, so no content folder is
 * involved. The tests share no state. Several rely on the defaults of a new record, so changing a
 * default can break them as surely as changing a rule.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.CurrencyFly;
using Veltrane.Scripts.Infrastructure.Database.Config.Onboarding;
using Veltrane.Scripts.Infrastructure.Database.Config.Performance;
using Veltrane.Scripts.Infrastructure.Database.Config.Player;
using Veltrane.Scripts.Infrastructure.Database.Config.Quest;
using Veltrane.Scripts.Infrastructure.Database.Config.Settings;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Infrastructure.Database.Config.Tutorial;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;
using Veltrane.Scripts.Infrastructure.Database.Config.Weapon;

namespace Veltrane.Tests.Game.Infrastructure.Database;

public sealed class ConfigTests
{
    [Fact]
    public void Some_values_read_differently_from_how_they_are_given()
    {
        // A speed of 25 reads back as 24, and a weapon whose speed was not set reads -1, so code
        // that divides by a speed has to expect a value below zero.
        Assert.Equal((24f, -1f), (new UnitConfig { BulletSpeed = 25f }.BulletSpeed, new WeaponConfig().BulletSpeed));
        Assert.Equal(1.5f, new CameraConfig { ManaRegeneration = 150f }.ManaRegeneration);
        // A negative distance reads as the largest float, which makes a comparison with it pass
        // for any real distance.
        Assert.Equal(float.MaxValue, new TutorialConfig { TutorialTargetSearchDistance = -1f }.TutorialTargetSearchDistance);
        Assert.Equal(1, new OnboardingFlowConfig { TutorialEndLevel = 0 }.TutorialEndLevel);
        Assert.False(new GameSettingsConfig { SkipTutorial = true }.SkipTutorial);

        var flight = new CurrencyFlyAnimationConfig { MinIconCount = 8, MaxIconCount = 6 };
        // The maximum is not corrected on assignment. Validate changes the record itself, raising
        // the 6 to the minimum of 8.
        flight.Validate();
        Assert.Equal(8, flight.MaxIconCount);
    }

    [Fact]
    public void No_tuning_gives_a_negative_interval_or_a_count_of_zero()
    {
        var ticks = new PerformanceTickConfig();
        // Reflection brings in properties added later without a change here. Flags are left out
        // because -3 cannot be assigned to a bool.
        foreach (var property in ticks.GetType().GetProperties().Where(property => property.PropertyType != typeof(bool)))
        {
            // Reflection widens the boxed int, so the same -3 fits int and float properties alike.
            property.SetValue(ticks, -3);
            // The constant 1 matches only a boxed int and the comparison only a boxed float. A
            // count must therefore read exactly 1, while an interval or size may be 0 or more.
            Assert.True(property.GetValue(ticks) is 1 or >= 0f, property.Name);
        }

        // These two still hold the -3 from the loop, so the values expected here are their lower
        // bounds, not their defaults.
        Assert.Equal((0.02f, 1f), (ticks.RegularUnitTargetRefreshInterval, ticks.TargetingSpatialCellSize));
    }

    [Fact]
    public void Each_statistic_reads_its_own_value_of_the_record()
    {
        foreach (var stat in Enum.GetValues<StatType>())
        {
            var unit = new UnitConfig();
            // The property is found by the name of the statistic, and DamageDistance is the one
            // exception. A new StatType without a property of the same name ends in a null
            // reference here. The unit is new in each round, so 777 can come only from the
            // property just set.
            typeof(UnitConfig).GetProperty(stat == StatType.DamageDistance ? "Distance" : stat.ToString())!.SetValue(unit, 777);
            Assert.Equal(777f, unit.GetBaseStatValue(stat));
        }

        Assert.Equal(0f, new UnitConfig().GetBaseStatValue((StatType)99));
    }

    [Fact]
    public void The_hand_grows_with_the_level_reached_however_the_thresholds_are_ordered()
    {
        var deck = new BattleDeckConfig
        {
            CardCountThresholds =
            [
                new() { FromLevel = 6, VisibleCardsCount = 6 },
                new() { FromLevel = 3, VisibleCardsCount = 9 },
                new() { FromLevel = 3, VisibleCardsCount = 5 },
            ],
        };

        // Levels 0 to 2 lie below the lowest threshold and give 4, levels 3 to 5 give 5, and level
        // 6 gives 6. Of the two entries for level 3, the later one with 5 cards counts, not the
        // one with 9.
        Assert.Equal([4, 4, 5, 5, 5, 6, 6], Enumerable.Range(0, 7).Select(deck.GetVisibleCardsCount));
    }

    [Theory]
    [InlineData(QuestTargetType.Infantry, "Soldier RPGSoldier TutorialSoldier")]
    [InlineData(QuestTargetType.ArmoredVehicles, "BTR Jeep Tank MiniTank TutorialJeep")]
    [InlineData(QuestTargetType.SpecificUnits, "MLRS")]
    public void A_quest_counts_only_its_targets(QuestTargetType target, string kinds)
    {
        var quest = new QuestDefinition { TargetType = target, SpecificUnits = [UnitsType.MLRS] };

        // GetValues goes by the numeric value of the enum, so the expected names stand in that
        // order. MLRS is set as a specific unit in all three cases, yet must not appear for the
        // two group targets.
        Assert.Equal(kinds, string.Join(' ', Enum.GetValues<UnitsType>().Where(quest.IsTargetMatched)));
    }

    [Fact]
    public void Earlier_onboarding_steps_come_first_and_an_unlisted_one_never_shows()
    {
        var flow = new OnboardingFlowConfig();

        Assert.Equal(14, flow.GetPriority(OnboardingStepId.FirstBattleIntro));
        Assert.Equal(1, flow.GetPriority(OnboardingStepId.RateUsPopup));
        Assert.Equal(4, flow.GetRule(OnboardingStepId.RateUsPopup).UnlockLevel);
        // The lowest possible int keeps an unlisted step behind any listed one, and its rule is a
        // disabled object rather than null, so Enabled can be read without a check.
        Assert.Equal(int.MinValue, flow.GetPriority(OnboardingStepId.None));
        Assert.False(flow.GetRule(OnboardingStepId.None).Enabled);
    }

    [Fact]
    public void A_chest_groups_its_cards_by_rarity_in_table_order()
    {
        UnitConfig[] cards = [new() { Rarity = RarityType.Rare }, new(), new() { Rarity = RarityType.Rare }];
        var chest = new ChestConfig { AllPossibleCards = cards };

        Assert.Equal([cards[0], cards[2]], chest.GetLootByRarity(RarityType.Rare));
        Assert.Empty(chest.GetLootByRarity(RarityType.Epic));
    }

    [Fact]
    public void Global_factors_apply_only_to_what_they_list()
    {
        var listed = new CurrencyRewardConfig();
        var factors = new GlobalRarityConfig
        {
            GlobalWeights = [new() { Rarity = RarityType.Epic, Weight = 0f }],
            CurrencyWeights = [new() { Config = listed, GlobalMultiplier = 3f }],
        };

        // A weight of 0 is a real factor that rules Epic out, not a missing entry. Only a rarity
        // without an entry falls back to 1.
        Assert.Equal((0f, 1f), (factors.GetMultiplier(RarityType.Epic), factors.GetMultiplier(RarityType.Rare)));
        // The second config has the same contents as the listed one and still gets 1, so an entry
        // matches by instance and not by value.
        Assert.Equal((3f, 1f), (factors.GetCurrencyMultiplier(listed), factors.GetCurrencyMultiplier(new())));
    }
}
