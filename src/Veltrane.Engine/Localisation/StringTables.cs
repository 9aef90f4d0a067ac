using System.Globalization;

namespace Veltrane.Engine.Localisation;

/// <summary>Named tables of texts by key, one of each for every locale, and the locale that is shown.</summary>
public sealed class StringTables
{
    /// <summary>The locale selected at first, and the one that answers for keys that another lacks.</summary>
    public const string SourceLocale = "en";

    private readonly Dictionary<(string Table, string Locale), IReadOnlyDictionary<string, string>> _tables = [];
    private readonly HashSet<string> _locales = new(StringComparer.OrdinalIgnoreCase) { SourceLocale };

    public event Action? OnLocaleChanged;

    public IReadOnlyCollection<string> Locales => _locales;

    public string SelectedLocale { get; private set; } = SourceLocale;

    /// <summary>How the selected locale writes numbers.</summary>
    public CultureInfo Culture { get; private set; } = CultureInfo.InvariantCulture;

    /// <summary>Sets a table's entries for one locale, which can be selected from then on.</summary>
    public void Add(string table, string locale, IReadOnlyDictionary<string, string> entries)
    {
        _locales.Add(locale);
        _tables[(table, _locales.TryGetValue(locale, out var known) ? known : locale)] = entries;
    }

    /// <summary>Selects a locale, whatever the case of its code. One that has no table changes nothing.</summary>
    public bool TrySelect(string locale)
    {
        if (!_locales.TryGetValue(locale, out var known))
            return false;
        if (known == SelectedLocale)
            return true;

        SelectedLocale = known;
        Culture = CultureOf(known);
        OnLocaleChanged.InvokeSafely();
        return true;
    }

    /// <summary>The selected locale's text for a key; null when it is missing or empty.</summary>
    public string? Find(string table, string key) => Find(table, key, SelectedLocale);

    public string? Find(string table, string key, string locale) =>
        _tables.GetValueOrDefault((table, locale))?.GetValueOrDefault(key) is { Length: > 0 } text ? text : null;

    private static CultureInfo CultureOf(string locale)
    {
        try
        {
            return CultureInfo.GetCultureInfo(locale);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
