/*
 * Takes the texts in use from TranslationRule, so that this list and the content check agree on
 * what needs translating, and drops those the chosen language already has. Each is printed as a
 * quoted key with an empty value.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;
using Veltrane.Engine.Localisation;
using Veltrane.Playtest.Texts;
using Veltrane.Scripts.Infrastructure.Database;

namespace Veltrane.Playtest.Verbs;

/// <summary>Prints the English texts that the game uses as lines of a language file, for a translator to fill in.</summary>
internal sealed class TextsVerb() : Verb("texts", "Prints the texts to translate.", Language)
{
    private static readonly Option<string> Language = new("--language") { Description = "Only those that this language lacks." };
    /// <summary>
    /// Escapes quotes and line breaks, so a text stays on one line, but leaves letters outside
    /// ASCII readable.
    /// </summary>
    private static readonly JsonSerializerOptions Quoting = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    protected override Verdict Run(ParseResult arguments)
    {
        var content = GameContent.Shipped;
        // Null for a language without a file, and then every text in use is printed.
        var known = content.Strings.Languages.GetValueOrDefault(arguments.GetValue(Language) ?? "")?.Texts;
        var reworded = content.Strings.Languages[StringTables.SourceLocale].Texts;
        var texts = TranslationRule.UsedTexts(content).Where(text => known?.GetValueOrDefault(text) is null or "").ToList();

        Console.WriteLine("texts:");
        foreach (var text in texts)
        {
            // Tells the translator when the source language's own file words a text differently
            // from its key.
            var note = reworded.TryGetValue(text, out var english) ? $" # in English: {english}" : "";
            Console.WriteLine($"  {JsonSerializer.Serialize(text, Quoting)}: \"\"{note}");
        }

        return new(Passed: true, new { Texts = texts.Count });
    }
}
