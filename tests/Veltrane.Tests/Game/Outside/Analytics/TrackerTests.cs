/*
 * Checks that the analytics trackers count correctly and do not repeat themselves across restarts.
 * Each test calls the trackers as the game would, restarts between rounds and then reads the
 * events of all rounds together from the sinks' files. Trackers are fetched or built again after
 * each restart, so whatever carries over must come from stored preferences.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Engine.Platform;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.App.Service.Analytics.Core;
using Veltrane.Scripts.App.Service.Analytics.Providers;
using Veltrane.Scripts.App.Service.Analytics.Trackers;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.DTO.Bullets;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Contracts.DTO.Presentation.MenuUi;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Infrastructure.LocalServices.Reports;

namespace Veltrane.Tests.Game.Outside.Analytics;

public sealed class TrackerTests
{
    [Fact]
    public void Attempts_are_counted_across_restarts_and_a_milestone_is_sent_once()
    {
        using var game = TestGame.Start();
        // The index counts from 0 and the level number from 1, so 4 becomes 5, and -3 is raised to
        // level 1. Level 5 is played twice, which gives attempts 1 and 2, while the other levels
        // are at their first.
        foreach (var index in new[] { 4, 4, -3, 24 })
        {
            var levels = game.Get<LevelAnalyticsTracker>();
            levels.OnLevelStart(index, " ", "test");
            game.Platform.Clock.Advance(TimeSpan.FromSeconds(40));
            levels.OnLevelFinishWin();
            // The level is already finished, so leaving it must not send a second level_finish.
            levels.OnLevelFinishLeave();
            game.Restart();
        }

        Assert.Equal(["5", "5", "1", "25"], game.Values("level_start", "level_number"));
        Assert.Equal(["1", "2", "1", "1"], game.Values("level_finish", "attempt_number"));
        Assert.Equal(["1", "2", "3", "4"], game.Values("level_finish", "level_count"));
        Assert.All(game.Values("level_finish", "time"), time => Assert.Equal("40", time));
        // Level 5 is won twice, yet its milestone appears once, and level 25 adds none.
        Assert.Equal(["af_level_achieved", "af_level_achieved5"], Attributed(game, "af_level"));
    }

    /// <summary>
    /// Progress is given as a whole percentage from 0 to 100. Halves go to the even number: 12.5
    /// becomes 12 and 37.5 becomes 38. Infinity counts as 0, and null leaves the value out.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12")]
    [InlineData(0.375f, "38")]
    [InlineData(1.7f, "100")]
    [InlineData(-1f, "0")]
    [InlineData(float.PositiveInfinity, "0")]
    [InlineData(null, "")]
    public void The_end_of_a_battle_finishes_the_stages_still_open(float? progress, string percent)
    {
        using var game = TestGame.Start();
        var stages = game.Get<StageAnalyticsTracker>();
        game.Get<LevelAnalyticsTracker>().OnLevelStart(1, "Ford", "test");
        // Stage 3 is started twice but reported once. The open stages are later finished in the
        // order they started, 3 before 2.
        foreach (var number in new[] { 3, 1, 2, 3 })
            stages.OnStageStart(number, null);

        stages.OnStageFinish(1, "win");
        // Stage 9 never started, so finishing it sends nothing.
        stages.OnStageFinish(9, "win");
        stages.FinishAllStarted("lose", "out_of_ammo", progress);

        Assert.Equal(["Ford", "Ford", "Ford"], game.Values("stage_start", "level_name"));
        Assert.Equal(["stage_1", "stage_3", "stage_2"], game.Values("stage_finish", "stage_name"));
        Assert.Equal(["", "out_of_ammo", "out_of_ammo"], game.Values("stage_finish", "fail_reason"));
        Assert.Equal(["", percent, percent], game.Values("stage_finish", "progress"));
    }

    [Fact]
    public void Level_ups_rewards_and_the_tutorial_are_not_reported_twice()
    {
        using var game = TestGame.Start();
        foreach (var level in new[] { 3, 3, 4 })
        {
            game.Get<LevelUpAnalyticsTracker>().TrackLevelUpIfNeeded(level);
            for (var i = 0; i < 5; i++)
            {
                game.Get<AdAnalyticsTracker>().TrackReward();
                game.Get<TutorialAnalyticsTracker>().TrackLevelCompleted("test");
                game.Get<TutorialAnalyticsTracker>().TrackTutorialCompleted("test");
            }

            game.Restart();
        }

        Assert.Equal(["3", "4"], game.Values("level_up", "level"));
        // Five rewards a round make 15 in all. The milestone at 10 can only be reached if the
        // count survives a restart.
        Assert.Equal(["af_ad_reward", "af_ad_reward5", "af_ad_reward", "af_ad_reward10"], Attributed(game, "af_ad_reward"));
        Assert.Single(Attributed(game, "af_tutorial"));
        // Fifteen calls to each of the two tutorial methods leave only three events in all.
        Assert.Equal(3, game.Values("tutorial", "step_name").Length);
    }

    [Fact]
    public void The_first_play_funnel_sends_each_step_once_an_install()
    {
        using var host = new HeadlessHost();
        var (starts, ends) = (new MessageBroker<StartGameDTO>(), new MessageBroker<EndGameDTO>());
        var (shots, kills) = (new MessageBroker<CameraShootDTO>(), new MessageBroker<PlayerBulletKillDTO>());

        // Each pair is a level and its number of kills. Round one sends most steps, round two adds
        // only 16_menu_to_battle and round three adds 08_3_kill. The nine kills on level 2 send no
        // kill step, because those belong to level 1.
        foreach (var (level, killCount) in new[] { (1, 2), (2, 9), (1, 3) })
        {
            var context = new AnalyticsContextProvider();
            var analytics = new AnalyticsService(
                [new FirebaseAnalyticsProvider(new(), new LocalFirebaseAnalytics(host.Platform, new()))],
                new AnalyticsParameterSanitizer(),
                new AnalyticsDebugLogger(new()),
                context);
            // The brokers are shared by all rounds, so the funnel must be disposed before the next
            // one is built, or both would react to the same messages.
            using (var funnel = new OnboardingAnalyticsTracker(
                analytics, context, host.World.Preferences, host.Platform.Clock, starts, shots, kills, ends))
            {
                funnel.Initialize();
                funnel.TrackShowMenu();
                funnel.TrackMenuToBattle();
                context.UpdateLevelContext(new AnalyticsParameters { ["level_number"] = level });
                starts.Publish(new());
                shots.Publish(new());
                // A destroyed defense unit does not count as a kill. If it did, round one would
                // reach three and send 08_3_kill too early.
                kills.Publish(new(WeaponType.Default, [UnitsType.DefenseUnit]));
                kills.Publish(new(WeaponType.Default, [.. Enumerable.Repeat(UnitsType.Soldier, killCount)]));
                ends.Publish(new(new Dictionary<UnitsType, int>(), EndGameReason.OutOfAmmo, 9));
                funnel.TrackArsenalExit();
            }

            host.Platform.Clock.Advance(TimeSpan.FromSeconds(90));
            host.Restart();
        }

        Assert.Equal(
            [
                "01_show_menu", "03_battle_play_click", "05_first_shot", "06_1_kill", "07_2_kill", "12_first_battle_end",
                "15_arsenal_exit", "16_menu_to_battle", "08_3_kill",
            ],
            host.Values("tutorial_onboarding", "step_name"));
        // The clock moves 90 seconds after each round, so the last three steps belong to rounds
        // one, two and three, timed from the first.
        Assert.Equal(["0", "90", "180"], host.Values("tutorial_onboarding", "seconds")[^3..]);
        Assert.Contains("loss", host.Values("tutorial_onboarding", "battle_result"));
    }

    /// <summary>
    /// Names of the attribution events that start with the prefix, in the order they were written,
    /// across all restarts.
    /// </summary>
    private static IEnumerable<string> Attributed(TestGame game, string prefix) =>
        game.Lines("analytics/appsflyer.jsonl").Select(line => $"{line["event"]}").Where(name => name.StartsWith(prefix));
}
