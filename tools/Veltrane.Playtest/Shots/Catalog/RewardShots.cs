using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.Application.Service.Rewards;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>The calendar, the key track, the missions and the request for a rating.</summary>
internal sealed class RewardShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
    [
        new("daily-reward", stage => ThirdDay(Open(stage))),
        new("key-track", stage => Keys(Open(stage))),
        new("missions", stage => Missions(Open(stage))),
        new("rate-us", stage => RateUs(Open(stage))),
        new("rate-us-review", stage => RateUs(Open(stage)).Click("RateUs/Yes")),
    ];

    private static TestGame Open(ShotStage stage)
    {
        var game = stage.Use(TestGame.Start());
        game.FinishTutorials();
        game.SkipLevels(4);
        return game;
    }

    private static void ThirdDay(TestGame game)
    {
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

    private static TestGame RateUs(TestGame game)
    {
        game.ReturnAfterManyWins();
        game.RunUntil(() => game.Shows("RateUs"));
        return game;
    }
}
