/*
 * Checks what the attribution service is told about the player, by reading the lines its local
 * sink writes. Consent decides whether the player's id goes along, and a missing key keeps the
 * service from starting at all.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.App.Service.Analytics.Trackers;
using Veltrane.Scripts.Contracts.Application.Service.Player;

namespace Veltrane.Tests.Game.Outside;

public sealed class AttributionTests
{
    [Theory]
    [InlineData("Accept", true)]
    [InlineData("Decline", false)]
    public void Attribution_gets_the_players_own_answer_and_their_id_only_after_a_yes(string answer, bool isGranted)
    {
        using var game = TestGame.Start(new() { Consent = null });
        game.Click($"Consent/{answer}");
        game.Get<TutorialAnalyticsTracker>().TrackTutorialCompleted("test");
        game.Restart();

        var lines = game.Lines("analytics/appsflyer.jsonl");
        var id = isGranted ? game.Get<ISettingsService>().PlayerId : null;
        // The first line was written before the player answered, so it has neither id nor consent.
        // After a no, the later lines carry the refusal and still no id.
        Assert.Equal([null, id, id], lines.Select(line => (string?)line["userId"]));
        Assert.Equal([null, isGranted, isGranted], lines.Select(line => (bool?)line["consent"]!["hasConsentForDataUsage"]));
    }

    [Fact]
    public void Without_a_key_attribution_does_not_start()
    {
        // Empty settings replace the ones a test game normally starts with, and so leave out the
        // key.
        using var game = TestGame.Start(new() { Settings = new() });

        Assert.Empty(game.Lines("analytics/appsflyer.jsonl"));
    }
}
