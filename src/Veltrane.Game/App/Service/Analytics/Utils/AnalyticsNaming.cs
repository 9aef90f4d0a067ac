/*
 * Builds the name in one pass, using the previous character to find where words begin.
 */
using System.Text;

namespace Veltrane.Scripts.App.Service.Analytics.Utils;

/// <summary>The one spelling of event and parameter names.</summary>
public static class AnalyticsNaming
{
    /// <summary>"StageFinish", "Stage Finish" and "stage-finish" all become "stage_finish".</summary>
    public static string ToSnakeLower(string? value)
    {
        var name = new StringBuilder();
        var afterSeparator = false;
        var previous = '\0';
        foreach (var character in value ?? "")
        {
            if (character == '_' || char.IsWhiteSpace(character) || character is '-' or '.' or '/' or ':')
            {
                // Other separators in a row give one underscore, but a literal one is kept: "a -
                // b" becomes a_b, and a__b stays.
                if (character == '_' || !afterSeparator)
                    name.Append('_');
                afterSeparator = true;
            }
            else if (char.IsLetterOrDigit(character))
            {
                // A capital starts a word only after a small letter or a digit: Level2Boss becomes
                // level2_boss, URLName becomes urlname.
                if (char.IsUpper(character) && (char.IsLower(previous) || char.IsDigit(previous)))
                    name.Append('_');
                name.Append(char.ToLowerInvariant(character));
                afterSeparator = false;
            }

            previous = character;
        }

        return name.ToString().Trim('_');
    }
}
