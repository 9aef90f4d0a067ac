using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Veltrane.Scripts.Utils;

/// <summary>Turns names from code into labels.</summary>
public static partial class StringExtensions
{
    [GeneratedRegex("([a-z])([A-Z])")]
    private static partial Regex WordBoundary { get; }

    /// <summary>"MegaRocket" becomes "Mega Rocket"; a run of capitals stays whole.</summary>
    [return: NotNullIfNotNull(nameof(input))]
    public static string? SplitPascalCase(this string? input) =>
        string.IsNullOrEmpty(input) ? input : WordBoundary.Replace(input, "$1 $2");
}
