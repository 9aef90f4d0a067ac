/*
 * Drives the menu's rewards through a running TestGame: the daily calendar, key chests, missions
 * and the request for a rating. Most tests start from Veteran(), bring the player to the state in
 * question through driver helpers or game services, click element paths and then compare balances
 * and visible elements. The path strings tie the tests to the names in the UI tree, so renaming an
 * element breaks them. Each test owns its game and disposes it, so no progress is shared between
 * them.
 */
using Veltrane.Engine.UI;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service.Menu;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.Application.Service.Quests;
using Veltrane.Scripts.Contracts.Application.Service.Rewards;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Presentation.View.Menu.Quest;

namespace Veltrane.Tests.Game.Presentation.Menu;

public sealed class MenuRewardsTests
{
    /// <summary>
    /// The balance is read after the return but before the claim, so the difference of 400 is the
    /// day's payment alone.
    /// </summary>
    [Fact]
    public void The_calendar_pays_one_day_once_and_counts_down_to_the_next()
    {
        using var game = Veteran();
        game.ReturnForDailyReward();
        var before = game.BalanceOf(CurrencyType.Bucks);
        // The button is kept as an object because the test clicks it again after the claim has
        // replaced it on screen.
        var claim = (Button)game.World.Ui.Find("DailyReward/Card1/Claim")!;
        Assert.Equal(("00:00:00", false), (game.TextAt("DailyReward/Timer"), game.Shows("Card2/Claim")));

        game.WatchAd("DailyReward/Card1/Claim");
        // Forcing the claimed button active and clicking it directly imitates a late second tap. A
        // rise of 800 or a total of two days would mean that the day was paid twice.
        claim.Active = true;
        claim.Click();
        game.Run(5f);

        Assert.Equal(before + 400, game.BalanceOf(CurrencyType.Bucks));
        Assert.Equal(1, game.Get<IDailyRewardService>().GetTotalDaysClaimed());
        Assert.True(game.Shows("Card1/Claimed") && game.Shows("Card2/Tomorrow") && !game.Shows("Ad"));
        // The wait is twelve hours. The five seconds run above may already have taken the text
        // below 12:00, so both beginnings are accepted.
        Assert.Matches("^(12:00|11:59)", game.TextAt("DailyReward/Timer"));
    }

    [Fact]
    public void The_last_day_opens_a_chest_and_the_calendar_starts_over_with_rising_numbers()
    {
        using var game = Veteran();
        // Six days are claimed through the service, without the screen, which leaves the seventh
        // card as the one to claim.
        for (var day = 0; day < 6; day++)
            game.Get<IDailyRewardService>().ClaimCurrentDay();
        game.ReturnForDailyReward();

        game.WatchAd("DailyReward/Card7/Claim");
        game.ClaimChest();

        // After seven claimed days the first card is reused for day 8 and is marked as tomorrow's,
        // instead of the numbering going back to day 1.
        Assert.Equal(("Day 8", true), (game.TextAt("Card1/Day"), game.Shows("Card1/Tomorrow")));
        Assert.False(game.Shows("DailyReward/Claimed"));
    }

    /// <summary>
    /// The first card's 400 has no thousands to group, so it reads the same in both languages; the
    /// fourth card's 1000 shows the separator. The restart after the language change comes before
    /// the calendar is opened.
    /// </summary>
    [Theory]
    [InlineData("en", "1,000")]
    [InlineData("de", "1.000")]
    public void The_calendar_writes_large_amounts_as_the_language_groups_thousands(string language, string expected)
    {
        using var game = Veteran();
        game.Get<ISettingsService>().SetLanguageCode(language);
        game.Restart();
        game.ReturnForDailyReward();

        Assert.Equal(("400", expected), (game.TextAt("Card1/Amount"), game.TextAt("Card4/Amount")));
    }

    [Fact]
    public void The_calendar_waits_for_the_arsenal_to_close()
    {
        using var game = TestGame.Start();
        game.Restart();
        game.FinishTutorials();
        game.Get<IPostGameService>().MarkLevelEnded();
        game.SkipLevels(4);

        // Three seconds give the calendar time to appear too early; it must stay hidden until
        // LeaveArsenal.
        game.Run(3f);
        Assert.False(game.Shows("DailyReward"));
        // The offer may or may not be up at this point, and it is closed first if it is.
        if (game.Shows("OfferPopup"))
            game.Click("OfferPopup/Close");
        game.LeaveArsenal();
        game.RunUntil(() => game.Shows("DailyReward"));
    }

    [Fact]
    public void Due_chests_open_one_after_the_other_and_then_the_next_key_blinks()
    {
        using var game = Veteran();
        game.EarnKeys(7);
        game.Run(3f);
        Assert.True(game.Shows("ChestReward") && game.Get<ILevelRewardService>().IsRewardClaimable(1));

        // Both conditions matter: the service tells whether another chest is due, and the screen
        // whether one is still open.
        while (game.Get<ILevelRewardService>().HasPendingReward() || game.Shows("ChestReward"))
            game.ClaimChest();
        game.Step(2);

        // Seven keys are enough for the first two chests but not the third, and the next key to
        // earn, the eighth, is the one that blinks.
        Assert.Equal([true, true, false], Enumerable.Range(1, 3).Select(chest => game.Shows($"Keys/Chest{chest}/Claimed")));
        Assert.Equal("Key8", game.World.Ui.Find("Keys/Blink")?.Parent?.Name);
    }

    [Fact]
    public void A_second_tap_restarts_the_tooltip_and_a_tap_elsewhere_ends_it()
    {
        using var game = Veteran();
        // Six seconds pass after the first tap but only three after the second. The tooltip is
        // still readable then because the second tap started its time again.
        for (var tap = 0; tap < 2; tap++)
        {
            game.Click("Keys/Track");
            game.Run(3f);
        }

        Assert.Matches(@"^2\d h \d+ min$", game.TextAt("Keys/Tooltip/Timer"));
        // The tap lands on the missions button, yet it must only close the tooltip: the quest
        // screen stays shut as well.
        game.ClickAt(game.World.Ui.Find("Menu/Missions")!.ScreenCenter);
        game.Run(0.35f);
        Assert.False(game.Shows("Keys/Tooltip") || game.Shows("Quests"));
    }

    [Fact]
    public void The_missions_show_their_progress_and_the_hand_leads_to_the_first_claim()
    {
        using var game = Veteran();
        // Five soldiers are half of the first mission and full ally health completes the third,
        // while the second stays untouched.
        game.AdvanceFirstQuests(soldiers: 5, allyHealth: 1f);
        var gold = game.BalanceOf(CurrencyType.Gold);
        Assert.True(game.Shows("Missions/Badge") && game.Shows("Menu/Hint"));

        game.Click("Menu/Missions");
        Assert.Equal(["50%", "0%", "100%"], Enumerable.Range(1, 3).Select(slot => game.TextAt($"Quest{slot}/Percent")));
        // The three missions together stand at (0.5 + 0 + 1) / 3 = 0.5, which the menu shows as
        // 5/10.
        Assert.Equal("5/10", game.TextAt("Missions/Tenths"));
        game.Click("Quest3/Claim");

        Assert.Equal(gold + 20, game.BalanceOf(CurrencyType.Gold));
        Assert.True(game.Shows("Quest3/Claimed"));
        Assert.False(game.Shows("Missions/Badge") || game.Shows("Menu/Hint") || game.Shows("Quests/Claim"));
    }

    [Fact]
    public void Finishing_every_mission_earns_the_chest_once()
    {
        using var game = Veteran();
        game.AdvanceFirstQuests(soldiers: 10, allyHealth: 1f);
        game.Click("Menu/Missions");
        Assert.False(game.Shows("Quests/Chest/Claim"));

        // The two tanks complete the second mission, the only one still open after
        // AdvanceFirstQuests.
        game.Get<IQuestService>().RegisterPlayerBulletKill(WeaponType.Default, [UnitsType.Tank, UnitsType.Tank]);
        // The chest comes last in the list because its claim button is missing until the missions
        // are finished.
        foreach (var path in (string[])["Quest1/Claim", "Quest2/Claim", "Quest3/Claim", "Quests/Chest/Claim"])
            game.Click(path);
        game.ClaimChest();

        Assert.True(game.Shows("Quests/Chest/Claimed"));
        Assert.False(game.Shows("Quests/Chest/Claim") || game.Shows("Missions/Badge"));
    }

    /// <summary>
    /// 12.5 goes down to the even 12 and 13.5 goes up to the even 14; progress above 1 is held at
    /// 100%.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.135f, "14%")]
    [InlineData(1.5f, "100%")]
    public void A_percentage_rounds_half_to_even(float progress, string expected)
    {
        using var game = TestGame.Start();
        game.Click("Menu/Missions");

        // The view is rendered directly with a handmade state, so the exact fraction reaches the
        // text without any quest having to produce it.
        game.Get<QuestView>().Render(new(0, [], new("", null, 0, 3, progress, false, false, false)));

        Assert.Equal(expected, game.TextAt("Quests/Chest/Percent"));
    }

    /// <summary>
    /// Each row lists the paths to click, separated by spaces, followed by the number of refusals
    /// and the rated flag that the profile must hold.
    /// </summary>
    [Theory]
    [InlineData("RateUs/NotGood", 1, false)]
    [InlineData("RateUs/Yes RateUs/Close", 0, false)]
    [InlineData("RateUs/Yes RateUs/Review Review/OK", 0, true)]
    public void The_request_for_a_rating_comes_once_and_its_answer_is_kept(string clicks, int refusals, bool isRated)
    {
        using var game = Veteran();
        game.ReturnAfterManyWins();

        foreach (var path in clicks.Split(' '))
            game.Click(path);
        game.Run(0.5f);
        // The same return that brought up the request is repeated, and three seconds later it must
        // not have come back, whatever the answer was.
        game.ReturnAfterManyWins();
        game.Run(3f);

        var answers = game.Get<PlayerProfileModel>().GetRateUsData();
        Assert.Equal((refusals, isRated, false), (answers.DoYouLikeCloseCount, answers.ReviewClicked, game.Shows("RateUs")));
    }

    /// <summary>
    /// Gives a game with the tutorials done and four levels skipped, so that no onboarding step
    /// gets in the way of the menu. The caller must dispose it.
    /// </summary>
    private static TestGame Veteran()
    {
        var game = TestGame.Start();
        game.FinishTutorials();
        game.SkipLevels(4);
        return game;
    }
}
