/*
 * Drives rewarded ads through the running game, from consent and loading to the answer a screen
 * gets and the revenue that is reported. Some tests use the game's local ad network and click its
 * windows, while others put ScriptedAdNetwork in its place to control fills and callbacks.
 * AdRequest joins all its answers into one string, so comparing it with "paid" or "failed" also
 * proves that there was a single answer.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.Ads;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Outside.Ads;
using Veltrane.Scripts.Infrastructure.LocalServices;

namespace Veltrane.Tests.Game.Outside.Ads;

public sealed class AdServiceTests
{
    /// <summary>
    /// xUnit creates the test class anew for each case, so loads and ads never carry over from one
    /// test to the next.
    /// </summary>
    private readonly ScriptedAdNetwork _network = new();

    /// <summary>
    /// Declining must still lead to ads, so both answers follow the same path.
    /// </summary>
    [Theory]
    [InlineData("Accept")]
    [InlineData("Decline")]
    public void A_new_player_is_asked_for_consent_once_and_then_watches_an_ad_that_pays_once(string answer)
    {
        using var game = TestGame.Start(new() { Consent = null });
        // Nothing can be shown before the player has answered, and the request fails at once
        // instead of waiting.
        Assert.Equal("failed", new AdRequest(game).Answers);

        game.Run(10f);
        game.Click($"Consent/{answer}");
        game.Run(0.1f);
        var request = new AdRequest(game);
        // The ad and its pending answer must outlive the scene they were requested from.
        game.ReloadScene();
        game.Run(2.8f);
        Assert.True(game.Get<IAdService>().IsAdShowing);
        Assert.Equal("", request.Answers);

        game.Run(5f);
        Assert.Equal("paid", request.Answers);
        Assert.Null(game.World.Ui.Find("Ad"));

        // The consent answer is stored, so the second start loads an ad without asking again.
        game.Restart();
        Assert.Null(game.World.Ui.Find("Consent"));
        request = new AdRequest(game);
        game.Run(4f);
        Assert.Equal("paid", request.Answers);
    }

    [Fact]
    public void Closing_an_ad_early_pays_nothing_and_the_next_is_ready_after_the_cooldown()
    {
        using var game = TestGame.Start();
        var closed = new AdRequest(game);
        // A second request while an ad is on screen fails immediately and leaves the first one
        // running.
        var during = new AdRequest(game, AdPlacementId.AdGetEnergy);
        game.Click("Ad/Close");
        // The cooldown is longer than these 3 steps, and it is over after another 0.45 seconds.
        game.Step(3);
        var tooSoon = new AdRequest(game);
        game.Run(0.45f);
        var next = new AdRequest(game);
        game.Run(4f);

        Assert.Equal(["failed", "failed", "failed", "paid"], [closed.Answers, during.Answers, tooSoon.Answers, next.Answers]);
        // Only two of the four requests showed an ad, so only two results are reported.
        Assert.Equal(["closed_without_reward", "watched"], game.Values("video_ads_success", "result"));
    }

    /// <summary>
    /// The rows repeat and reorder the network's callbacks. In the first, two rewards, two closes
    /// and a late failure still give one "paid" and one "watched". In the second, a reward after
    /// the close comes too late to pay.
    /// </summary>
    [Theory]
    [InlineData("open reward reward close close fail", "paid", "watched")]
    [InlineData("open close reward", "failed", "closed_without_reward")]
    [InlineData("open click close", "failed", "clicked")]
    [InlineData("fail fail reward close", "failed", "failed not_available")]
    public void A_request_gets_one_answer_whatever_the_network_reports(string events, string answer, string results)
    {
        using var game = TestGame.Start(new GameSetup().With<IAdSdk>(_network));
        var request = new AdRequest(game);

        _network.Ads[0].Raise(events);
        game.Run(1f);

        Assert.Equal(answer, request.Answers);
        Assert.Equal(results.Split(' '), game.Values("video_ads_success", "result"));
        // The used ad has been destroyed and a fresh one loaded in its place.
        Assert.Equal([false, true], _network.Ads.Select(ad => ad.CanShow));
    }

    [Fact]
    public void The_other_format_serves_when_the_first_has_no_fill()
    {
        using var game = TestGame.Start(new GameSetup().With(new Outages { RewardedLoad = Outage.Refusal }));
        // The second round shows that the substitute format is loaded again after use, not just
        // once.
        for (var i = 0; i < 2; i++)
        {
            var request = new AdRequest(game);
            game.Run(4f);
            Assert.Equal("paid", request.Answers);
        }

        Assert.Equal(["not_available", "success", "success"], game.Values("video_ads_available", "result"));
        Assert.Equal(["rewarded_interstitial", "rewarded_interstitial"], game.Values("video_ads_success", "ad_type"));
        Assert.Contains("04_rewarded_load_failed", game.TechnicalSteps("04"));
    }

    /// <summary>
    /// The delay doubles from 2 to 64 seconds and then stops at 90 instead of reaching 128.
    /// </summary>
    [Fact]
    public void Failed_loads_back_off_to_90_seconds_and_a_success_resets_the_delay()
    {
        _network.Fills = false;
        using var game = TestGame.Start(new GameSetup().With<IAdSdk>(_network));
        // Nine loads have eight gaps: 2 + 4 + 8 + 16 + 32 + 64 + 90 + 90 = 306 seconds, which fits
        // in the limit of 400. The tenth load, 90 seconds later, is the one that succeeds.
        game.RunUntil(() => _network.LoadTimes.Count == 9, seconds: 400f);
        _network.Fills = true;
        game.RunUntil(() => _network.Ads.Count == 1, seconds: 100f);
        game.Step();

        _network.Fills = false;
        _ = new AdRequest(game);
        // Closing the ad starts a load at once, which is the gap of 0. It fails, and the retry
        // after 2 shows the delay was reset. The following retry would come at 6 seconds, outside
        // the 4 that are run.
        _network.Ads[0].Raise("close");
        game.Run(4f);

        var gaps = _network.LoadTimes.Zip(_network.LoadTimes.Skip(1), (before, after) => after - before).ToList();
        float[] expected = [2, 4, 8, 16, 32, 64, 90, 90, 90, 0, 2];
        Assert.Equal(expected.Length, gaps.Count);
        // A load may be up to 1.1 seconds late but never early.
        Assert.All(gaps.Zip(expected), gap => Assert.InRange(gap.First - gap.Second, 0f, 1.1f));
    }

    [Fact]
    public void An_expired_ad_is_replaced_but_nothing_loads_or_shows_during_a_battle()
    {
        using var game = TestGame.Start(new GameSetup().With<IAdSdk>(_network));
        // Runs up to 3299 on the real-time clock, when the ad can still be shown. The 10 seconds
        // of battle that follow carry it past its expiry.
        game.Run(3299f - Time.RealNow);
        Assert.True(Assert.Single(_network.Ads).CanShow);

        game.Get<IGameStateService>().SetBattleActive(true);
        game.Run(10f);
        Assert.Equal("failed", new AdRequest(game).Answers);
        // A request during a battle is turned down without an availability event.
        Assert.Empty(game.Values("video_ads_available", "result"));
        Assert.Single(_network.Ads);

        game.Get<IGameStateService>().SetBattleActive(false);
        game.Step();
        // One step after the battle the old ad is destroyed and its replacement is ready.
        Assert.Equal([false, true], _network.Ads.Select(ad => ad.CanShow));
    }

    /// <summary>
    /// The last column is the second at which the first ad loads, or null for no load. With an
    /// earlier yes, a silent update is given up after 8 seconds and an error at once. Without an
    /// earlier answer nothing loads.
    /// </summary>
    [Theory]
    [InlineData(Outage.Silence, Outage.None, true, 8f)]
    [InlineData(Outage.Error, Outage.None, true, 0f)]
    [InlineData(Outage.Error, Outage.None, null, null)]
    [InlineData(Outage.None, Outage.Silence, null, null)]
    public void A_broken_consent_flow_falls_back_on_an_earlier_answer(Outage update, Outage form, bool? answer, float? at)
    {
        var outages = new Outages { ConsentUpdate = update, ConsentForm = form };
        using var game = TestGame.Start(new GameSetup { Consent = answer }.With<IAdSdk>(_network).With(outages));
        game.Run(10f);

        Assert.Equal(at is { } seconds ? [seconds] : [], _network.LoadTimes.Select(time => MathF.Round(time)));
    }

    [Fact]
    public void Revenue_is_reported_once_an_impression_to_both_services()
    {
        using var game = TestGame.Start(new GameSetup().With<IAdSdk>(_network));
        _ = new AdRequest(game);
        // Three payments for one impression must be reported once. The fake pays 15000 millionths,
        // which is 0.015, with a blank currency that is reported as USD.
        _network.Ads[0].Raise("open pay pay reward close pay");
        game.Step();

        var attribution = Assert.Single(game.Events("appsflyer", "af_ad_revenue"));
        Assert.Equal(0.015, (double)attribution["revenue"]!["revenue"]!);
        Assert.Equal("USD", (string?)attribution["revenue"]!["currency"]);
        // The fake's MediationAdapter throws when read, so the report has to manage with these
        // three parameters.
        Assert.Equal(["ad_type", "placement", "ad_unit"], attribution["parameters"]!.AsObject().Select(entry => entry.Key));
        Assert.Equal(0.015, (double)Assert.Single(game.Events("bytebrew", "ad_event"))["revenue"]!);
    }

    [Fact]
    public void A_development_build_asks_for_no_ad_and_pays_on_its_overlay()
    {
        using var game = TestGame.Start(new GameSetup { Settings = new() { IsDevelopmentBuild = true } }.With<IAdSdk>(_network));
        var request = new AdRequest(game);
        // The overlay's request must survive a scene change and wait for the click, however long
        // that takes.
        game.ReloadScene();
        game.Run(5f);
        Assert.Equal("", request.Answers);

        game.Click("DevAd/OK");

        Assert.Equal("paid", request.Answers);
        Assert.Empty(game.TechnicalSteps("04"));
    }
}
