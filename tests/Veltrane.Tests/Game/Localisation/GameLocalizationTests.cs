/*
 * Checks how source texts become keys and how a chosen language is looked up, stored and filled in
 * from English. The second test replaces the shipped strings with a small German file that has
 * gaps, switches language through the settings service and reads the results through the static
 * GameLocalization after a restart.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Strings;
using Veltrane.Scripts.Utils;

namespace Veltrane.Tests.Game.Localisation;

public sealed class GameLocalizationTests
{
    /// <summary>
    /// The Cyrillic letter is one UTF-16 code unit that does not fit in a byte, so its row tells
    /// hashing by unit from hashing by byte.
    /// </summary>
    [Theory]
    [InlineData("abc", "auto.e71fa2190541574b")]
    [InlineData("", "auto.cbf29ce484222325")]
    [InlineData("Я", "auto.af67a24c860855fe")]
    public void A_key_is_the_hash_of_whole_code_units(string text, string key) =>
        Assert.Equal(key, GameLocalization.GetSourceKey(text));

    [Fact]
    public void The_chosen_language_is_shown_at_once_and_after_a_restart_with_English_for_its_gaps()
    {
        var english = GameContent.Shipped.Strings.Languages["en"];
        var german = new Dictionary<string, string> { ["{0:N0} left"] = "Noch {0:N0}", ["Play"] = "" };
        var languages = new Dictionary<string, LanguageFile> { ["en"] = english, ["de"] = new() { Texts = german } };
        using var game = TestGame.Start(new() { Content = GameContent.Shipped with { Strings = new(languages) } });
        var changes = 0;
        game.World.Strings.OnLocaleChanged += () => changes++;
        // The lookup ignores outer spaces, since the German entry has none, but an untranslated
        // text keeps them.
        Assert.Equal(" 1,200 left ", GameLocalization.GetBySource(" {0:N0} left ", 1200));

        // Three calls may raise only one change: "fr" has no file here, and the other two differ
        // only in case.
        foreach (var code in new[] { "fr", "DE", "de" })
            game.Get<ISettingsService>().SetLanguageCode(code);
        game.Restart();

        Assert.Equal(1, changes);
        Assert.Equal("Noch 1.200", GameLocalization.GetBySource(" {0:N0} left ", 1200));
        // German has an empty entry for this text, which counts as a gap and shows the source.
        Assert.Equal("Play", GameLocalization.GetBySource("Play"));
        Assert.Equal("Day 3", GameLocalization.Get("daily_reward.day", 3));
        Assert.True(GameLocalization.IsKeyMissing("daily_reward.day"));
    }
}
