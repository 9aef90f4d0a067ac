/*
 * Reads each setting from the profile on demand and keeps no copy. Nearly every setter goes
 * through Change, which edits the live data, saves it and then calls ApplySwitches to copy the
 * switches into the sound and haptic configs. Language has two further homes, the preferences
 * store and the string tables, which SetLanguageCode updates after the profile. The constructor
 * applies the saved values once, so the configs match before any setter is called.
 */
using Veltrane.Engine.Localisation;
using Veltrane.Engine.Platform;
using Veltrane.Engine.Storage;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.App.Service.Player;

/// <summary>Keeps the settings in the profile, and the sound, haptics and language in step with them.</summary>
public sealed class SettingsService : ISettingsService
{
    public const string SelectedLocaleKey = "selected-locale";

    private readonly PlayerProfileModel _profile;
    private readonly SoundConfig _sound;
    private readonly HapticConfig _haptics;
    private readonly KeyValueStore _preferences;
    private readonly StringTables _strings;
    private readonly IPlatform _platform;
    private readonly RandomSource _random;

    public SettingsService(
        PlayerProfileModel profile,
        SoundConfig sound,
        HapticConfig haptics,
        KeyValueStore preferences,
        StringTables strings,
        IPlatform platform,
        RandomSource random)
    {
        _profile = profile;
        _sound = sound;
        _haptics = haptics;
        _preferences = preferences;
        _strings = strings;
        _platform = platform;
        _random = random;

        ApplySwitches();
        // An empty code means that no language has been picked, and the stored preference is then
        // left as it is.
        if (!string.IsNullOrEmpty(Data.LanguageCode))
            _preferences.SetString(SelectedLocaleKey, Data.LanguageCode);
    }

    /// <summary>
    /// The first read draws the id and saves it, and later reads return the same one. D8 keeps the
    /// second part's leading zeros: draws of 1234567 and 42 give "123456700000042".
    /// </summary>
    public string PlayerId
    {
        get
        {
            // Drawn in two parts, since one draw has too few digits.
            if (string.IsNullOrEmpty(Data.PlayerId))
                Change(data => data.PlayerId = $"{_random.Range(1_000_000, 10_000_000)}{_random.Range(0, 100_000_000):D8}");
            return Data.PlayerId;
        }
    }

    public bool MusicInMenu => Data.MusicInMenu;

    public bool Effects => Data.Effects;

    public bool Vibration => Data.Vibration;

    public bool InvertXAxis => Data.InvertXAxis;

    public bool InvertYAxis => Data.InvertYAxis;

    public bool SwapFireButtonSides => Data.SwapFireButtonSides;

    public bool HasManuallySetFireSide => Data.HasManuallySetFireSide;

    /// <summary>
    /// Until a language is picked, this is worked out from the device's culture on each read and
    /// not saved: "de-AT" gives "de", and a culture the game doesn't cover gives "en".
    /// </summary>
    public string LanguageCode => string.IsNullOrEmpty(Data.LanguageCode)
        ? SupportedLanguages.NearestTo(_platform.Culture.Name)
        : Data.LanguageCode;

    /// <summary>
    /// Without a stored country this follows the language, so "uk" gives "UA".
    /// </summary>
    public string CountryCode =>
        string.IsNullOrEmpty(Data.CountryCode) ? SupportedLanguages.DefaultCountry(LanguageCode) : Data.CountryCode;

    private SettingsData Data => _profile.GetSettingsData();

    public void SetMusicInMenu(bool value)
    {
        // Change has already updated MusicEnabled by the time the music is started or stopped
        // below.
        Change(data => data.MusicInMenu = value);
        if (value)
            SoundManager.StartMusic();
        else
            SoundManager.StopMusic();
    }

    public void SetEffects(bool value) => Change(data => data.Effects = value);

    public void SetVibration(bool value) => Change(data => data.Vibration = value);

    public void SetInvertXAxis(bool value) => Change(data => data.InvertXAxis = value);

    public void SetInvertYAxis(bool value) => Change(data => data.InvertYAxis = value);

    public void SetSwapFireButtonSides(bool value) => Change(data => data.SwapFireButtonSides = value);

    public void SetHasManuallySetFireSide(bool value) => Change(data => data.HasManuallySetFireSide = value);

    public void SetLanguageCode(string code)
    {
        // An unknown code is ignored without an error, and the current language stays.
        if (!SupportedLanguages.Contains(code))
            return;

        Change(data => data.LanguageCode = code);
        _preferences.SetString(SelectedLocaleKey, code);
        _strings.TrySelect(code);
    }

    public void SetCountryLanguage(string countryCode, string languageCode)
    {
        // Both values are checked before either is stored. SetLanguageCode returns early on an
        // unknown language, which would leave the country changed in memory but not saved.
        if (string.IsNullOrWhiteSpace(countryCode) || !SupportedLanguages.Contains(languageCode))
            return;

        // Written straight to the live data; the Change call inside SetLanguageCode saves it
        // together with the language.
        Data.CountryCode = countryCode;
        SetLanguageCode(languageCode);
    }

    private void Change(Action<SettingsData> change)
    {
        // The edit must come first, since both the save and ApplySwitches read the result back
        // through Data.
        change(Data);
        _profile.SetSettingsData(Data);
        ApplySwitches();
    }

    private void ApplySwitches()
    {
        _haptics.MasterEnabled = Vibration;
        _sound.MusicEnabled = MusicInMenu;
        // One player switch drives all four sound groups; music has its own.
        _sound.UIEnabled = _sound.CombatEnabled = _sound.AmbientEnabled = _sound.NotificationEnabled = Effects;
    }
}
