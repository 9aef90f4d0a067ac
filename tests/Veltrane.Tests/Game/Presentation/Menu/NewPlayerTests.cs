/*
 * Plays the opening of the game from start to daily reward, once with a win in the first battle
 * and once with a defeat. The tests are chains of shared steps, and each step relies on the screen
 * the one before it left open: WinFirstLevel ends in the arsenal, MakeFirstUpgrades and
 * FollowTheSecondHint return to the menu, and PlayOnToTheDailyReward begins there. The winning run
 * finally reads back the analytics log to check that the whole way was reported.
 */
using System.Text.Json.Nodes;
using Veltrane.Playtest.Driving;
using Veltrane.Playtest.Players;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Factory.Cards;

namespace Veltrane.Tests.Game.Presentation.Menu;

/// <summary>A new player's first hour, with the shipped levels, by pointer and keys alone.</summary>
public sealed class NewPlayerTests
{
    [Fact]
    public void A_new_player_is_led_from_the_first_battle_to_the_daily_reward()
    {
        using var game = TestGame.Start();
        Assert.True(game.Shows("Menu/Hint"));
        Assert.False(game.Shows("Keys/Track"));

        WinFirstLevel(game);
        MakeFirstUpgrades(game);
        PlayOnToTheDailyReward(game);
        AssertTheWholeWayWasReported(game);
    }

    /// <summary>
    /// Here the upgrades come before the first win, so WinFirstLevel runs second and the arsenal
    /// has to be left by hand before play goes on.
    /// </summary>
    [Fact]
    public void A_new_player_who_loses_the_first_battle_is_advised_and_gets_as_far()
    {
        using var game = TestGame.Start();
        game.StartBattle();
        // The idle player is only required not to win, so any other outcome is accepted.
        Assert.NotEqual(Outcome.Win, Player.Fight(game, PlayerKind.Idle, seed: 1).Outcome);
        game.ClaimReward();

        game.Click("Arsenal/Defeat/Continue");
        MakeFirstUpgrades(game);
        WinFirstLevel(game);
        Assert.False(game.Shows("Arsenal/Defeat"));
        game.LeaveArsenal();
        PlayOnToTheDailyReward(game);
    }

    /// <summary>
    /// Groups the logged lines by event name with their step name as the value. An event without a
    /// step name gives an empty string, which still counts towards the number of events.
    /// </summary>
    private static void AssertTheWholeWayWasReported(TestGame game)
    {
        var events = File.ReadLines(Path.Combine(game.Platform.DataFolder, "analytics", "firebase.jsonl"))
            .Select(line => JsonNode.Parse(line, new() { PropertyNameCaseInsensitive = true })!)
            .ToLookup(entry => $"{entry["event"]}", entry => $"{entry["parameters"]!["step_name"]}");

        // Kill steps are left out of the exact list and one is checked separately below. Repeats
        // are not removed here, so a step reported twice fails the comparison.
        Assert.Equal(
            [
                "01_show_menu", "02_menu_play_click", "03_battle_play_click", "04_level_start", "05_first_shot",
                "12_first_battle_end", "13_arsenal_shown", "14_arsenal_upgrade_x3", "15_arsenal_exit", "16_menu_to_battle",
                "17_prepare_battle_play",
            ],
            events["tutorial_onboarding"].Where(step => !step.EndsWith("_kill")).Order());
        Assert.Contains("06_1_kill", events["tutorial_onboarding"]);
        // Distinct keeps the order of first appearance, so repeated steps are allowed but a
        // completion reported before the start is not.
        Assert.Equal(["01_level_start", "02_level_complete"], events["tutorial"].Distinct());
        // Three battles are fought along the way, one in WinFirstLevel and two in
        // PlayOnToTheDailyReward.
        Assert.All(["level_start", "level_finish", "level_up"], name => Assert.Equal(3, events[name].Count()));
        Assert.All(
            ["stage_start", "stage_finish", "rate_us", "video_ads_available", "video_ads_started", "video_ads_success"],
            name => Assert.NotEmpty(events[name]));
    }

    private static void WinFirstLevel(TestGame game)
    {
        game.StartBattle();
        Win(game);
        // The offer opens above the result and has to be closed before the reward can be claimed.
        game.RunUntil(() => game.CanClick("OfferPopup/Close"));
        Assert.True(game.Shows("Result"));
        game.Click("OfferPopup/Close");
        game.ClaimReward();
    }

    private static void MakeFirstUpgrades(TestGame game)
    {
        // Three upgrades take the default weapon from level 1 to 4. Waiting for the hint's label
        // before each click keeps to the pace at which the player is led.
        for (var i = 0; i < 3; i++)
        {
            game.RunUntil(() => game.Shows("Arsenal/Hint/Label"));
            game.Click("Arsenal/Default/Action");
        }

        AssertHandIsAtTheExit(game);
        Assert.Equal(4, game.Get<IWeaponUpgradeService>().GetLevel(WeaponType.Default));
        game.LeaveArsenal();
    }

    private static void PlayOnToTheDailyReward(TestGame game)
    {
        game.StartBattle();
        var cards = game.Get<CardFactory>();
        // The card tutorial begins at some moment during the battle, so the wait is a generous 120
        // seconds. The card to tap is then read from the factory instead of being fixed here.
        game.RunUntil(() => cards.AwaitedTutorialCard is not null, 120f);
        game.RunUntil(() => game.Shows("CardTutorialHint"));
        game.Run(1f);
        game.TapCard(cards.AwaitedTutorialCard!.Type);
        Win(game);
        game.ClaimReward();
        FollowTheSecondHint(game);

        game.StartBattle();
        Win(game);
        // The request for a rating follows this second win of the method and is answered before
        // the reward is claimed.
        game.Click("RateUs/Yes");
        game.Click("RateUs/Close");
        game.ClaimReward();
        // The chest opens while the arsenal is up, so the chest is claimed first and the arsenal
        // left afterwards.
        game.RunUntil(() => game.Shows("ChestReward") && game.Shows("Arsenal/Back"));
        game.ClaimChest();
        game.LeaveArsenal();
        Assert.True(game.Shows("Keys/Chest1/Claimed"));

        // Gold is read after the chest and before the mission, so the 15 measured below comes from
        // the mission alone.
        var gold = game.BalanceOf(CurrencyType.Gold);
        game.Drag("Menu/Level3", "Menu/Level6");
        game.Click("Menu/Level1");
        game.Click("Menu/Missions");
        game.Click("Quest1/Claim");
        Assert.Equal(gold + 15, game.BalanceOf(CurrencyType.Gold));

        var bucks = game.BalanceOf(CurrencyType.Bucks);
        game.ReturnForDailyReward(days: 0);
        game.WatchAd("DailyReward/Claim");
        game.Click("DailyReward/Close");
        Assert.Equal(bucks + 400, game.BalanceOf(CurrencyType.Bucks));
        game.RunUntil(() => game.CanClick("Menu/Play"));
    }

    /// <summary>
    /// The second visit shows the hand without a label. One upgrade is enough to send it to the
    /// exit, and the onboarding step must then be recorded as completed.
    /// </summary>
    private static void FollowTheSecondHint(TestGame game)
    {
        game.RunUntil(() => game.Shows("Arsenal/Hint"));
        Assert.False(game.Shows("Arsenal/Hint/Label"));
        game.Click("Arsenal/Default/Action");
        AssertHandIsAtTheExit(game);
        game.LeaveArsenal();
        Assert.True(game.Get<IOnboardingProgress>().IsCompleted(OnboardingStepId.FirstLevelWinArsenalUpgradeHint));
    }

    /// <summary>
    /// Lets the hand travel for a second, then measures in screen units; the 120 is multiplied by
    /// the UI scale so that the tolerance is the same at any resolution.
    /// </summary>
    private static void AssertHandIsAtTheExit(TestGame game)
    {
        game.Run(1f);
        var (hand, exit) = (game.World.Ui.Find("Arsenal/Hand")!, game.World.Ui.Find("Arsenal/Back")!);
        Assert.InRange(Vector2.Distance(hand.ScreenCenter, exit.ScreenCenter), 0f, 120f * game.World.Ui.Scale);
    }

    /// <summary>
    /// A fixed seed gives the simulated player the same random choices in each run.
    /// </summary>
    private static void Win(TestGame game) => Assert.Equal(Outcome.Win, Player.Fight(game, PlayerKind.Skilled, seed: 1).Outcome);
}
