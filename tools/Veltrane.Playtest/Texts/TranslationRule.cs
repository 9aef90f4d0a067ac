/*
 * Checks each language file except the source one in two passes of Compare: its keys against the
 * source file's keys, and its texts against the English texts in use. UsedTexts gathers the latter
 * from the traced code, the content records and the units' display names, and also serves callers
 * that only need the list.
 */
using System.Text;
using System.Text.RegularExpressions;
using Veltrane.Engine.Localisation;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Checks;
using Veltrane.Scripts.Infrastructure.Database.Strings;

namespace Veltrane.Playtest.Texts;

/// <summary>Every language that has a file has each text that the game uses, with the placeholders of the English.</summary>
public sealed partial class TranslationRule : IContentRule
{
    /// <summary>
    /// Built once for the process, since it traces every type of the game's assembly.
    /// </summary>
    private static readonly SourceTextFinder Finder = new(typeof(GameContent).Assembly.GetTypes());

    /// <summary>
    /// The first alternative consumes an escaped {{ whole, so {{0}} does not count as placeholder
    /// 0.
    /// </summary>
    [GeneratedRegex(@"\{\{|\{(\d+)")]
    private static partial Regex Placeholder { get; }

    public static IReadOnlyCollection<string> UsedTexts(GameContent content)
    {
        var texts = Finder.Find(content);
        texts.UnionWith(DisplayNames.ShownFor(content.Units));
        return texts;
    }

    public void Check(GameContent content, ContentReport report)
    {
        var languages = content.Strings.Languages;
        // An English text is its own key, so the pairs have the same shape as the keyed strings
        // and Compare serves both.
        var texts = UsedTexts(content).ToDictionary(text => text);
        foreach (var (_, file) in languages.Where(language => language.Key != StringTables.SourceLocale))
        {
            Compare(languages[StringTables.SourceLocale].Keys, file.Keys, fault => report.Add(file, fault, nameof(file.Keys)));
            Compare(texts, file.Texts, fault => report.Add(file, fault, nameof(LanguageFile.Texts)));
        }
    }

    private static void Compare(
        IReadOnlyDictionary<string, string> english, IReadOnlyDictionary<string, string> translations, Action<string> report)
    {
        foreach (var (key, source) in english)
        {
            if (translations.GetValueOrDefault(key) is not { Length: > 0 } translation)
                report($"\"{key}\" is not translated.");
            else if (!PlaceholdersOf(source).SetEquals(PlaceholdersOf(translation)) || IsFormat(source) != IsFormat(translation))
                report($"\"{translation}\" does not have the placeholders of \"{source}\".");
        }
    }

    /// <summary>
    /// A set, so a translation may reorder or repeat placeholders: "{1}: {0}" matches "{0} of {1}".
    /// </summary>
    private static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder.Matches(text).Select(match => match.Groups[1].Value)];

    /// <summary>
    /// Catches what the placeholder sets miss: "{0" and "{0}" both give 0, but only the second
    /// parses.
    /// </summary>
    private static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
