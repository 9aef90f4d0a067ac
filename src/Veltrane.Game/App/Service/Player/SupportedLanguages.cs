namespace Veltrane.Scripts.App.Service.Player;

/// <summary>The game's languages, and the country that each stands for until the player picks one.</summary>
public static class SupportedLanguages
{
    private const string Fallback = "en";

    private static readonly Dictionary<string, string> Countries = new()
    {
        ["en"] = "US",
        ["de"] = "DE",
        ["es"] = "ES",
        ["tr"] = "TR",
        ["ru"] = "RU",
        ["uk"] = "UA",
        ["id"] = "ID",
        ["fil"] = "PH",
        ["pt-BR"] = "BR",
        ["az"] = "AZ",
        ["fr"] = "FR",
        ["uz"] = "UZ",
        ["pl"] = "PL",
    };

    public static bool Contains(string code) => Countries.Keys.Contains(code, StringComparer.OrdinalIgnoreCase);

    /// <summary>The language for a culture name such as "de-AT"; English when the game has nothing nearer.</summary>
    public static string NearestTo(string cultureName)
    {
        if (Contains(cultureName))
            return cultureName;

        return cultureName.Split('-')[0] switch
        {
            "pt" => "pt-BR",
            var language => Contains(language) ? language : Fallback,
        };
    }

    public static string DefaultCountry(string code) => Countries.GetValueOrDefault(code, Countries[Fallback]);
}
