/*
 * Checks how remote configuration reaches the game, from the file that stands in for the server to
 * the energy timer, the rating prompt and the card rollout. Most tests write the file, start a
 * game and read the tuned values. The outage tests also pass in an Outages object that makes
 * chosen steps of the start-up fail, and read the steps logged to analytics.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.App.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.RemoteConfig;
using Veltrane.Scripts.Infrastructure.LocalServices;

namespace Veltrane.Tests.Game.Outside;

public sealed class RemoteConfigTests
{
    private const string FileName = "remote-config.json";

    /// <summary>
    /// The defaults are 15, 2 and 5. A number in quotes is read, so "7" gives 7, and 0 or -4 is
    /// raised to 1. A wrong type or a null costs only its own key, while broken JSON or a root that
    /// is not an object leaves all three defaults.
    /// </summary>
    [Theory]
    [InlineData("""{"game_timer_energy":3,"game_show_rate_us":5,"game_show_starter_pack":"7"}""", 3, 5, 7)]
    [InlineData("""{"game_show_rate_us":0,"game_show_starter_pack":-4}""", 15, 1, 1)]
    [InlineData("""{"game_timer_energy":"soon","game_show_rate_us":null}""", 15, 2, 5)]
    [InlineData("""{"game_timer_energy":3""", 15, 2, 5)]
    [InlineData("[3]", 15, 2, 5)]
    public void Readable_values_replace_the_defaults(string json, int energyMinutes, int wins, int starterLevel)
    {
        using var game = TestGame.Start(new GameSetup().WithFile(FileName, json));
        var tuning = game.Get<IGameTuning>();

        // The 99 is the caller's own fallback. Getting 15 for a missing key shows that the
        // registered default is found before it.
        Assert.Equal(energyMinutes, game.Get<IRemoteConfigService>().GetInt(RemoteConfigKeys.GameTimerEnergy, 99));
        Assert.Equal((wins, starterLevel), (tuning.RateUsMinWins, tuning.StarterPackTriggerLevel));
    }

    /// <summary>
    /// The tuning and the group name treat the same bad values differently. With 0, -3 and 0 the
    /// game keeps 2, 1 and 4, yet the group is named 0, 1 and 0. A null names the group after the
    /// defaults, and a value of the wrong type puts the player in the control group.
    /// </summary>
    [Theory]
    [InlineData("""{"cards_count":6}""", 6, "game_cards_count:unlock_0_battle_1_cards_6")]
    [InlineData("""{"unlock_level":0,"battle_count":-3,"cards_count":0}""", 4, "game_cards_count:unlock_0_battle_1_cards_0")]
    [InlineData("null", 4, "game_cards_count:unlock_2_battle_1_cards_4")]
    [InlineData("\"six\"", 4, "default:control")]
    public void The_card_rollout_tunes_the_game_and_names_the_test_group_once(string json, int cards, string group)
    {
        using var game = TestGame.Start(new GameSetup().WithFile(FileName, $$"""{"game_cards_count":{{json}} }"""));
        // The second launch reads the same file, and the group must still have been reported only
        // once.
        game.Restart();

        Assert.Equal(new CardsCountConfig(2, 1, cards), game.Get<IGameTuning>().CardsCount);
        Assert.Equal([group], game.Values("ab_group", "ab_group_name"));
    }

    [Theory]
    [InlineData(Outage.Refusal, Outage.None, Outage.None, "unavailable")]
    [InlineData(Outage.Error, Outage.None, Outage.None, "unavailable")]
    [InlineData(Outage.None, Outage.Error, Outage.None, "")]
    [InlineData(Outage.None, Outage.None, Outage.Error, "defaults_applied fetch_exception fetch_exception")]
    [InlineData(Outage.None, Outage.None, Outage.Silence, "defaults_applied fetch_failed fetch_failed")]
    public void Every_failure_ends_with_the_defaults_in_place(Outage platform, Outage defaults, Outage fetch, string steps)
    {
        // The file offers 3 in all five cases, so reading 15 below proves that the failure kept it
        // out.
        var outages = new Outages { Dependencies = platform, RemoteDefaults = defaults, RemoteFetch = fetch };
        using var game = TestGame.Start(new GameSetup().With(outages).WithFile(FileName, """{"game_timer_energy":3}"""));
        var remote = game.Get<IRemoteConfigService>();
        // The wait is long enough for a fetch that never answers to be given up and tried again,
        // which is why its row lists fetch_failed twice.
        game.RunUntil(() => remote.IsFetchCompleted, seconds: 46f);

        Assert.True(remote.IsReady);
        Assert.Equal(15, remote.GetInt(RemoteConfigKeys.GameTimerEnergy, 99));
        Assert.Equal(steps, string.Join(' ', game.TechnicalSteps("03")).Replace("03_remote_config_", ""));
        Assert.Single(game.Values("ab_group", "action"));
    }

    [Theory]
    [InlineData(Outage.Refusal, false, 3, "fetch_success")]
    [InlineData(Outage.Refusal, true, 15, "fetch_skipped_in_battle")]
    [InlineData(Outage.Silence, true, 15, "activate_skipped_in_battle")]
    public void A_late_fetch_takes_effect_unless_a_battle_has_begun(Outage first, bool isInBattle, int minutes, string lastStep)
    {
        var outages = new Outages { RemoteFetch = first };
        using var game = TestGame.Start(new GameSetup().With(outages).WithFile(FileName, """{"game_timer_energy":3}"""));
        // The running game holds this same object, so clearing the outage here lets later requests
        // through. The battle flag is set before any more time passes, so it is already in force
        // when the fetch or its activation is next due.
        outages.RemoteFetch = Outage.None;
        game.Get<IGameStateService>().SetBattleActive(isInBattle);
        game.Run(30f);

        Assert.Equal(minutes, game.Get<IRemoteConfigService>().GetInt(RemoteConfigKeys.GameTimerEnergy, 99));
        Assert.Equal($"03_remote_config_{lastStep}", game.TechnicalSteps("03")[^1]);
    }

    /// <summary>
    /// The wait is four fifths of the configured minutes: 15 minutes are 900 seconds and give 720,
    /// and 5 minutes give 240. A negative setting ends at one second, not at zero or below.
    /// </summary>
    [Theory]
    [InlineData("{}", 720)]
    [InlineData("""{"game_timer_energy":5}""", 240)]
    [InlineData("""{"game_timer_energy":-1}""", 1)]
    public void A_remote_value_changes_how_fast_energy_comes_back(string json, int seconds)
    {
        using var game = TestGame.Start(new GameSetup().WithFile(FileName, json));

        game.Get<EnergyService>().TryConsume();

        Assert.Equal(seconds, game.Get<EnergyService>().SecondsUntilRegen);
    }

    /// <summary>
    /// The default asks for two wins, so a single win brings up the prompt only when the remote
    /// value lowers the limit to 1.
    /// </summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{"game_show_rate_us":1}""", true)]
    public void A_remote_value_changes_when_the_game_asks_for_a_rating(string json, bool asksAfterOneWin)
    {
        using var game = TestGame.Start(new GameSetup().WithFile(FileName, json));
        game.Get<IBattleStatsService>().RegisterBattleResult(isWin: true);
        game.Get<IRateUsService>().OnReturnedToMainMenuAfterBattle(true);

        Assert.Equal(asksAfterOneWin, game.Get<IRateUsService>().ShouldShowNow);
    }
}
