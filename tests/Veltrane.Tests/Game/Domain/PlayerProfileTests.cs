/*
 * Covers how a saved profile is repaired after loading and when the profile model writes to its
 * store. The repair tests pass JSON through Repaired, which deserializes it and calls
 * EnsureDefaults as one step. The model test runs on a CountingStore, which starts from an empty
 * profile and counts calls to Save instead of keeping data.
 */
using System.Text.Json;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;

namespace Veltrane.Tests.Game.Domain;

public sealed class PlayerProfileTests
{
    [Fact]
    public void A_profile_whose_sections_are_all_null_is_repaired_to_a_new_one()
    {
        // Class-typed properties are the ones that can be null in the JSON; a null for a plain
        // number or flag would make the deserializer throw.
        var sections = typeof(PlayerProfileData).GetProperties().Where(property => property.PropertyType.IsClass);
        var nulls = JsonSerializer.Serialize(sections.ToDictionary(section => section.Name, _ => (object?)null));

        // Both profiles are compared as JSON, which covers their nested contents without the types
        // needing equality of their own.
        Assert.Equal(JsonSerializer.Serialize(Repaired("{}")), JsonSerializer.Serialize(Repaired(nulls)));
    }

    [Fact]
    public void Repair_adds_what_an_older_profile_lacks_and_keeps_what_it_has()
    {
        var profile = Repaired("""
            {
              "Wallet": { "Bucks": 0 },
              "Weapons": { "Rocket": { "IsUnlocked": true, "Level": 4 }, "Default": null },
              "Cards": { "Mine": { "IsUnlocked": true } },
              "DailyReward": { "TotalDaysClaimed": 1 },
              "LevelRewardProgress": { "RewardsClaimed": [true, false] },
              "BattleStats": { "StartedBattleLevelIndices": [3, 5], "StartedBattleLevelCounts": { "5": 2 } },
              "Unknown": 1
            }
            """);

        // Bucks stay at the saved 0 rather than the starting 1000, because the entry exists; Gold
        // is missing and gets the starting 20.
        Assert.Equal((0, 20), (profile.Wallet[CurrencyType.Bucks], profile.Wallet[CurrencyType.Gold]));
        // In key order: the null entry becomes an unlocked weapon at level 1, the saved Rocket
        // keeps level 4, and the weapon absent from the JSON is added locked at level 1.
        Assert.Equal(
            [(true, 1), (true, 4), (false, 1)],
            profile.Weapons.OrderBy(weapon => weapon.Key).Select(weapon => (weapon.Value.IsUnlocked, weapon.Value.Level)));
        // The card is locked after the repair even though the JSON has it unlocked.
        Assert.False(profile.Cards[CardType.Mine].IsUnlocked);
        Assert.True(profile.DailyReward.HasShownPopup);
        Assert.Equal([true, false, false], profile.LevelRewardProgress.RewardsClaimed);
        // Level 5 keeps its saved count of 2, while level 3, listed as started but without a
        // count, gets 1.
        Assert.Equal(new() { [5] = 2, [3] = 1 }, profile.BattleStats.StartedBattleLevelCounts);
    }

    [Fact]
    public void The_battle_counters_of_older_saves_are_taken_over_once()
    {
        var profile = Repaired(
            """{ "LevelRewardProgress": { "TotalCompletedBattles": 7 }, "RateUs": { "TotalWonBattles": 4 } }""");
        profile.RateUs.TotalWonBattles = 50;
        // The first repair copied 4 wins into BattleStats. A second one must not copy the changed
        // 50 over them.
        profile.EnsureDefaults(0, 0);

        Assert.Equal((7, 4), (profile.BattleStats.TotalCompletedBattles, profile.BattleStats.TotalWins));
    }

    [Fact]
    public void The_model_saves_each_change_once_and_nothing_else()
    {
        var store = new CountingStore();
        var model = new PlayerProfileModel(store);

        // Changes made through SetCurrency or directly on the returned data reach the store on no
        // call; the Mark methods below save by themselves.
        Assert.Equal(0, SavesOfDoingTwice(() => model.SetCurrency(CurrencyType.Mana, 3)));
        Assert.Equal(0, SavesOfDoingTwice(() => model.GetCardData(CardType.Tank).Duplicates++));
        Assert.Equal(0, SavesOfDoingTwice(() => model.GetWeaponData(WeaponType.Mine).Level++));
        Assert.Equal(1, SavesOfDoingTwice(() => model.MarkLevelCompleted(4)));
        Assert.Equal(1, SavesOfDoingTwice(() => model.MarkProductAsPurchased("starter")));
        Assert.Equal(1, SavesOfDoingTwice(model.MarkQuestHintCompleted));
        Assert.Equal(1, SavesOfDoingTwice(model.MarkChestHintCompleted));
        // Unlike the marks above, this one saves on the repeat as well.
        Assert.Equal(2, SavesOfDoingTwice(model.MarkEnergyInitialized));
        Assert.Equal(2, SavesOfDoingTwice(() => model.IncrementIntroPlayCount(1)));

        // The unsaved changes still took effect in memory: two increments take Duplicates from 0
        // to 2 and Level from 1 to 3.
        Assert.Equal((2, 3), (model.GetCardData(CardType.Tank).Duplicates, model.GetWeaponData(WeaponType.Mine).Level));
        Assert.Equal((1, 2), (model.GetCompletedLevelsCount(), model.GetIntroPlayCount(1)));

        int SavesOfDoingTwice(Action change)
        {
            // Counting from here leaves out saves made by the constructor or by earlier changes.
            var before = store.Saves;
            change();
            change();
            return store.Saves - before;
        }
    }

    private static PlayerProfileData Repaired(string json)
    {
        var profile = JsonSerializer.Deserialize<PlayerProfileData>(json)!;
        profile.EnsureDefaults(startingBucks: 1000, startingGold: 20);
        return profile;
    }

    private sealed class CountingStore : IPersistenceService
    {
        public int Saves { get; private set; }

        public PlayerProfileData Load() => new();

        public void Save(PlayerProfileData? data) => Saves++;
    }
}
