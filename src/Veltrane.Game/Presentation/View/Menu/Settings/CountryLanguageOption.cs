using Veltrane.Engine.Localisation;

namespace Veltrane.Scripts.Presentation.View.Menu.Settings;

/// <summary>A country that the player can pick, with the language that comes with it.</summary>
/// <param name="LanguageName">As its speakers write it; never translated.</param>
public sealed record CountryLanguageOption(
    string CountryCode, [SourceText] string CountryName, string LanguageCode, string LanguageName)
{
    /// <summary>In the order they are shown.</summary>
    public static IReadOnlyList<CountryLanguageOption> All { get; } =
    [
        new("US", "United States", "en", "English"),
        new("DE", "Germany", "de", "Deutsch"),
        new("FR", "France", "fr", "Français"),
        new("ES", "Spain", "es", "Español"),
        new("PL", "Poland", "pl", "Polski"),
        new("TR", "Turkey", "tr", "Türkçe"),
        new("BR", "Brazil", "pt-BR", "Português"),
        new("RU", "Russia", "ru", "Русский"),
        new("UA", "Ukraine", "uk", "Українська"),
        new("ID", "Indonesia", "id", "Bahasa Indonesia"),
        new("PH", "Philippines", "fil", "Filipino"),
        new("AZ", "Azerbaijan", "az", "Azərbaycanca"),
        new("UZ", "Uzbekistan", "uz", "O‘zbekcha"),
    ];

    public string Flag => $"icons/flags/{CountryCode.ToLowerInvariant()}";
}
