/*
 * Proves that the content check notices typical slips in the YAML records. Each case copies the
 * shipped content to a temporary folder, changes one place in one file by a regular expression,
 * runs ContentCheck on the copy and looks for a phrase from the expected fault. The cases
 * therefore depend on how the shipped files are written: when a pattern no longer matches, the
 * copy stays unchanged and the case fails for want of its phrase.
 */
using System.Text.RegularExpressions;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Checks;

namespace Veltrane.Tests.Game.Infrastructure.Database;

public sealed class ContentRulesTests
{
    /// <summary>
    /// A row holds the file, the pattern, its replacement and a part of the message. The dot stops
    /// at a line end unless (?s) is set, so most patterns stay within one line. The all-cards row
    /// spans lines, keeps the anchor so that aliases to it still resolve, and leaves the currency
    /// line alone by a lookahead. The FighterJet row puts the skipped text back with ${1} and sets
    /// a 9 before the speed, turning 5 into 95, for example.
    /// </summary>
    [Theory]
    [InlineData("weapons.yaml", @"equipCost: \d+", "equipCost: 0", "starts locked needs a price")]
    [InlineData("progression/deck.yaml", "defaultCard: Soldier", "defaultCard: Tank", "must hold Soldier")]
    [InlineData("progression/deck.yaml", "state: Occupied", "state: Empty", "must start filled")]
    [InlineData("progression/deck.yaml", "fromLevel: .*", "fromLevel: 9, visibleCardsCount: 15 }", "can have only")]
    [InlineData("progression/deck.yaml", ".*requiredDuplicates.*", "", "need an entry each")]
    [InlineData("progression/daily-rewards.yaml", ".*rewardType.*", "", "7 days")]
    [InlineData("progression/daily-rewards.yaml", @", chestDropConfig: \w+", "", "needs a loot table")]
    [InlineData("progression/level-rewards.yaml", "keysPerReward: 3", "keysPerReward: 2", "3 rewards of 3 keys")]
    [InlineData("progression/quests.yaml", @"chestConfig: \w+", "", "needs quests and a chest")]
    [InlineData("loot/tables.yaml", @"(?s)&all-cards.*?(?=\n  currency)", "&all-cards []", "No card can be drawn")]
    [InlineData("loot/currencies.yaml", @"amount: \d+", "amount: 9000", "can pay for the chest")]
    [InlineData("shop/chests.yaml", @"singlePrice: \d+", "singlePrice: 51", "at most 50 gold")]
    [InlineData("shop/chests.yaml", "rarity: Silver", "rarity: Gold", "no Silver chest")]
    [InlineData("shop/chests.yaml", "currencyType: Hard", "currencyType: Real", "Only an offer")]
    [InlineData("shop/offers.yaml", "softValue: .*", "softValue: 1 000", "plain digits")]
    [InlineData("shop/packs.yaml", "currencyType: Soft", "currencyType: Real", "the other currency")]
    [InlineData("shop/packs.yaml", @"price: \d+", "price: 1", "makes a profit")]
    [InlineData("shop/packs.yaml", "bonusCurrency: 2", "bonusCurrency: 3", "0 or 2")]
    [InlineData("shop/packs.yaml", @"adCooldownHours: \d+", "bonusCurrency: 2", "no bonus")]
    [InlineData("shop/sections.yaml", "gold-free, ", "", "one free pack of Gold")]
    [InlineData("shop/bucks-popup.yaml", "bucks-stack", "bucks-free", "shows no advertisement")]
    [InlineData("units/allies.yaml", "weaponId: Shield", "weaponId: Rocket", "weapon id Rocket")]
    [InlineData("units/allies.yaml", "{ Health: 75,", "{ Damage: 75,", "Damage does nothing")]
    [InlineData("units/allies.yaml", "{ Health: 75,", "{ ReloadTime: 1,", "ReloadTime does nothing")]
    [InlineData("units/allies.yaml", "type: DefenseUnit", "type: DefenseUnit\n  moveSpeed: 1", "drive off")]
    [InlineData("units/allies.yaml", "type: FighterJet(?s)(.*?)moveSpeed: ", "type: FighterJet${1}moveSpeed: 9", "too fast")]
    [InlineData("units/enemies.yaml", "isRedTeam: true", "isRedTeam: false", "must be red")]
    [InlineData("units/enemies.yaml", "type: MiniTank", "type: Drone", "count as a kill")]
    [InlineData("units/enemies.yaml", @"moveDistanceEnd: \d+", "moveDistanceEnd: 99", "beyond its attack distance")]
    public void The_check_finds_a_slip_in_a_record(string file, string pattern, string slip, string reason)
    {
        using var folder = new TempFolder();
        folder.CopyFrom(GameContent.ShippedFolder);
        // Only the first match changes, so the slip lands in the first record that fits. The
        // instance method is used because the static Regex.Replace takes no count.
        folder.Write(file, new Regex(pattern).Replace(folder.Read(file), slip, count: 1));

        // One slip may break several rules, so the phrase is sought in the joined messages and
        // other faults beside it do no harm.
        Assert.Contains(reason, string.Join('\n', ContentCheck.Run(folder.Root)));
    }
}
