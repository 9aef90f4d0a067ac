/*
 * Carries the player's settings to the screen and the player's choices back as events. SetState
 * copies an ISettingsService into the controls and hands the country and language to
 * SetCurrentCountry, which redraws the heading and the list. A choice goes the other way:
 * SelectCountry raises OnCountryLanguageSelected with both codes and closes the popup.
 */
using Veltrane.Engine.Platform;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Application.Service.Player;

namespace Veltrane.Scripts.Presentation.View.Menu.Settings;

/// <summary>The settings screen: six switches, the country and language, and the player's id.</summary>
public sealed partial class SettingsView : Component
{
    public event Action? OnBackClicked;

    /// <summary>With the country's code and the language's.</summary>
    public event Action<string, string>? OnCountryLanguageSelected;

    public event Action? OnPrivacyPolicyClicked;

    public event Action? OnTermOfUseClicked;

    /// <summary>Fills the screen without raising any event.</summary>
    public void SetState(ISettingsService settings)
    {
        MusicInMenu.SetValue(settings.MusicInMenu);
        Effects.SetValue(settings.Effects);
        Vibration.SetValue(settings.Vibration);
        InvertXAxis.SetValue(settings.InvertXAxis);
        InvertYAxis.SetValue(settings.InvertYAxis);
        // The switch means the opposite of the setting: SwapFireButtonSides false shows FireOnLeft
        // as on.
        FireOnLeft.SetValue(!settings.SwapFireButtonSides);
        SetCurrentCountry(settings.CountryCode, settings.LanguageCode);
        _playerIdText.Text = settings.PlayerId;
    }

    /// <param name="languageCode">Shown only for a country that is not on the list.</param>
    public void SetCurrentCountry(string countryCode, string languageCode)
    {
        // The country decides, and the language is tried only when no option has that country.
        // With neither found, the flag is empty and the label is the code in capitals, "xx" giving
        // "XX".
        var current = CountryLanguageOption.All.FirstOrDefault(option => option.CountryCode == countryCode)
            ?? CountryLanguageOption.All.FirstOrDefault(option => option.LanguageCode == languageCode);
        _currentFlag.Picture = current?.Flag ?? "";
        _currentLanguageText.Text = current?.LanguageName ?? languageCode.ToUpperInvariant();
        // Rows go by country alone, so a heading found through the language leaves no row
        // selected.
        foreach (var (option, row) in _countryRows)
            row.Skin = option.CountryCode == countryCode ? Skin.Selected : Skin.Slate;
    }

    public void SetLinksVisible(bool privacyPolicy, bool termsOfUse) =>
        (_privacyPolicyButton.Active, _termsOfUseButton.Active) = (privacyPolicy, termsOfUse);

    public void Show() => _canvas.Enabled = true;

    public void Hide() => _canvas.Enabled = false;

    private void SelectCountry(CountryLanguageOption option)
    {
        // The heading and the rows are not touched here; SetCurrentCountry redraws them.
        OnCountryLanguageSelected?.Invoke(option.CountryCode, option.LanguageCode);
        HideLanguagePopup();
    }

    private void HideLanguagePopup() => _languagePopup.Active = false;
}
