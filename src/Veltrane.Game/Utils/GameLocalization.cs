using Veltrane.Engine.Localisation;

namespace Veltrane.Scripts.Utils;

/// <summary>Translates the English texts that the game holds into the player's language.</summary>
public static class GameLocalization
{
    public const string StringTable = "GameStrings";

    private const ulong HashOffsetBasis = 0xcbf29ce484222325;
    private const ulong HashPrime = 0x100000001b3;

    private static StringTables Tables => World.Current.Strings;

    /// <summary>The translation of an English text, or the text itself, with its numbered placeholders filled.</summary>
    public static string GetBySource([SourceText] string source, params ReadOnlySpan<object?> arguments)
    {
        if (string.IsNullOrWhiteSpace(source))
            return source;

        var key = GetSourceKey(source.Trim());
        return IsKeyMissing(key) ? Format(source, arguments) : Get(key, arguments);
    }

    /// <summary>The text under a key: in the selected locale, else in English, else the key itself.</summary>
    public static string Get(string key, params ReadOnlySpan<object?> arguments) =>
        Format(Tables.Find(StringTable, key) ?? Tables.Find(StringTable, key, StringTables.SourceLocale) ?? key, arguments);

    /// <summary>The table key of a text: its 64-bit FNV-1a hash, taken over whole UTF-16 code units.</summary>
    public static string GetSourceKey(string source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var hash = HashOffsetBasis;
        foreach (var unit in source)
            hash = (hash ^ unit) * HashPrime;
        return $"auto.{hash:x16}";
    }

    /// <summary>A whole number of Bucks, Gold or the like, grouped by thousands as the player's language writes them.</summary>
    public static string Amount(int amount) => amount.ToString("N0", Tables.Culture);

    public static bool IsKeyMissing(string key) => Tables.Find(StringTable, key) is null;

    private static string Format(string text, ReadOnlySpan<object?> arguments) =>
        arguments.IsEmpty ? text : string.Format(Tables.Culture, text, arguments);
}
