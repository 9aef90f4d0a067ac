/*
 * Brings up the screens for rewards, missions and ratings in a game that is past its tutorials and
 * four levels in. Open prepares that game, optionally with altered content, and one method for
 * each screen does the rest. Two of the mission shots test the layout with the widest wording, for
 * which WithQuestsWhoseWording builds the content.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.Application.Service.Rewards;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Quest;
using Veltrane.Scripts.Infrastructure.Database.Repositories;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>The calendar, the key track, the missions and the request for a rating.</summary>
internal sealed class RewardShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
    [
        new("daily-reward", stage => ThirdDay(Open(stage))),
        new("key-track", stage => Keys(Open(stage))),
        new("missions", stage => Missions(Open(stage))),
        new("missions-longest", stage => Missions(Open(stage, WithQuestsWhoseWording(stage, text => text.Length)))),
        new("missions-longest-words", stage => Missions(Open(stage, WithQuestsWhoseWording(stage, LongestWord)))),
        new("rate-us", stage => RateUs(Open(stage))),
        new("rate-us-review", stage => RateUs(Open(stage)).Click("RateUs/Yes")),
    ];

    private static TestGame Open(ShotStage stage, GameContent? content = null)
    {
        var game = stage.Use(TestGame.Start(new() { Content = content ?? GameContent.Shipped }));
        game.FinishTutorials();
        game.SkipLevels(4);
        return game;
    }

    private static void ThirdDay(TestGame game)
    {
        // Two claims use up the first two days, so the return below meets the third.
        game.Get<IDailyRewardService>().ClaimCurrentDay();
        game.Get<IDailyRewardService>().ClaimCurrentDay();
        game.ReturnForDailyReward();
    }

    private static void Keys(TestGame game)
    {
        game.EarnKeys(4);
        game.ClaimChest();
        game.Click("Keys/Track");
        game.Run(0.5f);
    }

    private static void Missions(TestGame game)
    {
        game.AdvanceFirstQuests(soldiers: 5, allyHealth: 1f);
        game.Click("Menu/Missions");
        game.Run(0.6f);
    }

    /// <summary>
    /// Hands the game back so that a shot can go on clicking once the window is up.
    /// </summary>
    private static TestGame RateUs(TestGame game)
    {
        game.ReturnAfterManyWins();
        game.RunUntil(() => game.Shows("RateUs"));
        return game;
    }

    /// <summary>
    /// Content in which every level's panel holds the three quests that, in the shot's language, score highest by
    /// a measure of their wording: those are the ones likeliest to overflow their cards.
    /// </summary>
    private static GameContent WithQuestsWhoseWording(ShotStage stage, Func<string, int> measure)
    {
        var shipped = GameContent.Shipped;
        // Falls back to English only when no language is set. If the language or a single text is
        // missing, the quest's description key is measured in its place.
        var texts = shipped.Strings.Languages.GetValueOrDefault(stage.Settings.Language ?? "en")?.Texts;
        // Quests that share a description count once, or the same wording could fill several of
        // the three places. With fewer than three distinct descriptions, the panels hold fewer.
        QuestDefinition[] longest =
        [
            .. shipped.Quests.QuestConfigs.SelectMany(set => set.Quests)
                .DistinctBy(quest => quest.Description)
                .OrderByDescending(quest => measure(texts?.GetValueOrDefault(quest.Description) ?? quest.Description))
                .Take(3),
        ];
        // Only the quests are replaced; location, chest and loot count stay with their set. The
        // copy made below leaves the shipped content as it was.
        QuestConfig[] sets =
        [
            .. shipped.Quests.QuestConfigs.Select(set => new QuestConfig
            {
                LocationIndex = set.LocationIndex,
                Quests = longest,
                ChestConfig = set.ChestConfig,
                ChestLootCount = set.ChestLootCount,
            }),
        ];
        return shipped with { Quests = new QuestDataBase { QuestConfigs = sets } };
    }

    /// <summary>
    /// Finds words too wide to wrap, where the total length finds texts with too many lines:
    /// "Destroy 10 tanks" scores 7 here and 16 by length. Only spaces divide words, and an empty
    /// text scores 0.
    /// </summary>
    private static int LongestWord(string text) => text.Split(' ').Max(word => word.Length);
}
