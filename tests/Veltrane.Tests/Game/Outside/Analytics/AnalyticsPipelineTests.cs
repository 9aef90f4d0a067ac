/*
 * Follows analytics from the call in the game to the files that the local sinks write: naming,
 * routing, parameter formats, early events, error reports and the size limit of a file. Most tests
 * start a whole game and read back what each sink received, while two use only a HeadlessHost and
 * build the part under test themselves. The error tests log errors on purpose and collect them
 * with TakeErrors.
 */
using Veltrane.Engine.Platform;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.App.Service.Analytics.Core;
using Veltrane.Scripts.App.Service.Analytics.Providers;
using Veltrane.Scripts.App.Service.Analytics.Utils;
using Veltrane.Scripts.Contracts.Analytics;
using Veltrane.Scripts.Infrastructure.LocalServices;
using Veltrane.Scripts.Infrastructure.LocalServices.Reports;
using Veltrane.Tests.Game.Outside.Ads;

namespace Veltrane.Tests.Game.Outside.Analytics;

public sealed class AnalyticsPipelineTests
{
    /// <summary>
    /// A run of spaces and dashes gives one underscore, but underscores already there are kept, as
    /// in "a__b", except at the ends. A capital gets an underscore only after a small letter or
    /// digit, so "NPCGroup" stays one word. Other signs vanish without leaving a break.
    /// </summary>
    [Theory]
    [InlineData("StageFinish", "stage_finish")]
    [InlineData("Stage - Finish", "stage_finish")]
    [InlineData("level2Up", "level2_up")]
    [InlineData("NPCGroup", "npcgroup")]
    [InlineData("a__b", "a__b")]
    [InlineData("a!B", "ab")]
    [InlineData("__x-", "x")]
    [InlineData(" ", "")]
    public void Names_become_snake_case(string name, string expected) =>
        Assert.Equal(expected, AnalyticsNaming.ToSnakeLower(name));

    /// <summary>
    /// The route depends on the cleaned name: "afAdReward5" reaches the attribution sink only once
    /// it has become "af_ad_reward5".
    /// </summary>
    [Theory]
    [InlineData("Card Unlock", "card_unlock", "firebase bytebrew")]
    [InlineData("errors", "errors", "bytebrew")]
    [InlineData("afAdReward5", "af_ad_reward5", "appsflyer")]
    public void Each_sink_gets_just_the_events_routed_to_it(string given, string name, string sinks)
    {
        using var game = TestGame.Start();
        game.Get<IAnalyticsService>().Track(given);

        string[] all = ["firebase", "appsflyer", "bytebrew"];
        // Each event adds its sink's name once, so an event sent twice to a sink fails as well as
        // one sent to the wrong sink.
        Assert.Equal(sinks.Split(' '), all.SelectMany(sink => game.Events(sink, name).Select(_ => sink)));
    }

    [Fact]
    public void Each_sink_gets_the_sanitised_parameters_in_its_own_form()
    {
        using var game = TestGame.Start();
        // Blank and null values are dropped, names and texts are cleaned and true becomes 1. The
        // keys come out in alphabetical order, with "ab_group" first although it was added last.
        var parameters = new AnalyticsParameters
        {
            ["Attempt Id"] = " x 1 ",
            ["score"] = 3.5m,
            ["won"] = true,
            ["blank"] = " ",
            ["none"] = null,
            ["ab_group"] = "a:b",
        };
        game.Get<IAnalyticsService>().Track("card_unlock", parameters);
        game.Get<IAnalyticsService>().Track("af_test", parameters);

        Assert.Equal(
            """{"ab_group":"a:b","attempt_id":"x 1","score":3.5,"won":1}""",
            game.Events("firebase", "card_unlock")[0]["parameters"]!.ToJsonString());
        Assert.Equal(
            """{"ab_group":"a:b","attempt_id":"x 1","score":"3.5","won":"1"}""",
            game.Events("appsflyer", "af_test")[0]["parameters"]!.ToJsonString());
        // This sink takes one string of pairs, so spaces and colons inside values become
        // underscores.
        Assert.Equal("ab_group=a_b;attempt_id=x_1;score=3.5;won=1;", (string?)game.Events("bytebrew", "card_unlock")[0]["value"]);
    }

    [Fact]
    public void The_first_hundred_early_events_are_sent_in_order_once_the_sdk_has_started()
    {
        using var host = new HeadlessHost();
        var provider = new ByteBrewAnalyticsProvider(new(), new LocalByteBrew(host.Platform, new()));
        // All 150 events arrive before Initialize. The first 100 wait in order and the last 50 are
        // dropped.
        for (var i = 0; i < 150; i++)
            provider.Track(new("technical", new Dictionary<string, object> { ["step_name"] = i }, ""));

        provider.Initialize();

        Assert.Equal(Enumerable.Range(0, 100).Select(i => $"{i}"), host.TechnicalSteps(""));
    }

    [Fact]
    public void A_thrown_error_becomes_a_crash_report_each_time_and_an_event_every_two_seconds()
    {
        using var game = TestGame.Start();
        Action fail = () => throw new InvalidOperationException(new string('x', 130));
        // The exceptions fall at about 0, 0.5, 1.0 and 2.1 seconds, so only the first and last
        // become events. "Plain" follows at once and is still sent, because it is a different
        // error: 5 crash reports, 3 events.
        foreach (var seconds in new[] { 0.5f, 0.5f, 1.1f, 0f })
        {
            fail.InvokeSafely();
            game.Run(seconds);
        }

        Log.Error("Plain");

        var crashes = game.Lines("crashes.jsonl");
        var errors = game.Events("bytebrew", "errors").Select(line => $"{line["value"]}").ToList();
        Assert.Equal((5, 5, 3), (game.TakeErrors().Count, crashes.Length, errors.Count));
        Assert.Contains(nameof(AnalyticsPipelineTests), (string?)crashes[0]["message"]);
        Assert.Equal("[Error] Plain", (string?)crashes[^1]["log"]![0]);
        // The error name is cut to 120 characters: 25 for the type, 2 underscores and 93 of the
        // 130 letters.
        Assert.EndsWith($"type=exception;place=runtime;error_name=InvalidOperationException__{new string('x', 93)};", errors[0]);
    }

    [Theory]
    [InlineData(Outage.None)]
    [InlineData(Outage.Error)]
    public void Sinks_that_cannot_write_or_that_throw_disturb_nothing(Outage outage)
    {
        var outages = new Outages { Analytics = outage, CrashReports = outage };
        // A file named like the analytics folder and a folder named like the crash file make both
        // impossible to write.
        using var game = TestGame.Start(new GameSetup().With(outages).WithFile("analytics", "A file in the folder's place."));
        Directory.CreateDirectory(Path.Combine(game.Platform.DataFolder, "crashes.jsonl"));

        Log.Error("Once");
        var request = new AdRequest(game);
        game.Run(4f);

        // Only the logged error may appear. A sink that logged its own failure would add to this
        // count.
        Assert.Single(game.TakeErrors());
        Assert.Equal("paid", request.Answers);
    }

    [Fact]
    public void A_full_file_keeps_its_newest_lines_whole()
    {
        using var host = new HeadlessHost();
        // Two hundred lines of about 14 bytes far exceed the limit, so old lines have to be
        // removed along the way.
        var file = new JsonLinesFile(host.Platform, "log.jsonl", maxBytes: 1000);
        for (var i = 0; i < 200; i++)
            file.Append(new { Number = i });

        var numbers = host.Lines("log.jsonl").Select(line => (int)line["number"]!).ToList();
        Assert.InRange(new FileInfo(Path.Combine(host.Platform.DataFolder, "log.jsonl")).Length, 400, 1000);
        // The numbers must run without a gap up to 199. A line cut in half would already have
        // failed to parse.
        Assert.Equal(Enumerable.Range(200 - numbers.Count, numbers.Count), numbers);
    }
}
