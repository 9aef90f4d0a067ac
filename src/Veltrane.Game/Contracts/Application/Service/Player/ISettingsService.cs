namespace Veltrane.Scripts.Contracts.Application.Service.Player;

/// <summary>The player's settings. Each writer saves, and applies sound, vibration and language at once.</summary>
public interface ISettingsService
{
    /// <summary>Fifteen digits, made and saved on the first read.</summary>
    string PlayerId { get; }

    bool MusicInMenu { get; }

    bool Effects { get; }

    bool Vibration { get; }

    bool InvertXAxis { get; }

    bool InvertYAxis { get; }

    bool SwapFireButtonSides { get; }

    bool HasManuallySetFireSide { get; }

    /// <summary>The chosen language, or the nearest one to the device's.</summary>
    string LanguageCode { get; }

    /// <summary>The chosen country, or the language's usual one.</summary>
    string CountryCode { get; }

    void SetMusicInMenu(bool value);

    void SetEffects(bool value);

    void SetVibration(bool value);

    void SetInvertXAxis(bool value);

    void SetInvertYAxis(bool value);

    void SetSwapFireButtonSides(bool value);

    void SetHasManuallySetFireSide(bool value);

    /// <summary>Ignores a language that the game does not have.</summary>
    void SetLanguageCode(string code);

    void SetCountryLanguage(string countryCode, string languageCode);
}
