/*
 * Checks how a device language is matched to a supported one and what ISettingsService keeps over
 * a restart. Restarting the host drops whatever was not saved, so the later asserts read stored
 * values, and the sound and haptic settings must have been applied again from them.
 */
using Veltrane.Engine.Localisation;
using Veltrane.Scripts.App.Service.Player;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;

namespace Veltrane.Tests.Game.App.Service.Player;

public sealed class SettingsServiceTests
{
    /// <summary>
    /// Without an exact match the region is dropped or replaced, and an unknown or empty language
    /// becomes English. The country follows from the language found and not from the device, so
    /// de-AT gives DE.
    /// </summary>
    [Theory]
    [InlineData("pt-PT", "pt-BR", "BR")]
    [InlineData("de-AT", "de", "DE")]
    [InlineData("fil-PH", "fil", "PH")]
    [InlineData("uk", "uk", "UA")]
    [InlineData("ja", "en", "US")]
    [InlineData("", "en", "US")]
    public void The_device_language_maps_to_the_nearest_of_ours(string culture, string language, string country)
    {
        Assert.Equal(language, SupportedLanguages.NearestTo(culture));
        Assert.Equal(country, SupportedLanguages.DefaultCountry(language));
    }

    [Fact]
    public void Only_a_supported_language_is_stored_and_selected()
    {
        using var host = new EconomyHost();
        var (settings, strings) = (host.Get<ISettingsService>(), host.Get<StringTables>());
        strings.Add("table", "pt-BR", new Dictionary<string, string>());

        // Only this call is accepted. The others fail on the unsupported ja or on the blank
        // country, which also keeps the valid de from being stored.
        settings.SetCountryLanguage("PT", "PT-br");
        settings.SetLanguageCode("ja");
        settings.SetCountryLanguage("JP", "ja");
        settings.SetCountryLanguage(" ", "de");
        host.Restart();

        // Case is ignored when matching: the string tables use their own pt-BR, while the
        // preference and the setting keep the spelling that was passed in.
        Assert.Equal(("pt-BR", "PT-br"), (strings.SelectedLocale, host.World.Preferences.GetString("selected-locale")));
        Assert.True(host.Get<ISettingsService>() is { LanguageCode: "PT-br", CountryCode: "PT" });
    }

    [Fact]
    public void Switches_and_the_player_id_come_back_after_a_restart()
    {
        using var host = new EconomyHost();
        var settings = host.Get<ISettingsService>();
        settings.SetEffects(false);
        settings.SetVibration(false);
        Assert.True(host.Get<SoundConfig>() is { MusicEnabled: true, CombatEnabled: false });
        // Moves the random source on before the id is read, so that an id drawn afresh after the
        // restart is unlikely to equal the stored one.
        host.World.Random.Value();
        var id = settings.PlayerId;

        host.Restart();

        Assert.Matches("^[1-9][0-9]{14}$", id);
        Assert.Equal(id, host.Get<ISettingsService>().PlayerId);
        Assert.False(host.Get<HapticConfig>().MasterEnabled);
        // The effects switch covers four kinds of sound and leaves music alone.
        Assert.True(host.Get<SoundConfig>() is
        { MusicEnabled: true, UIEnabled: false, CombatEnabled: false, AmbientEnabled: false, NotificationEnabled: false });
    }
}
