/*
 * Makes a --size option for each verb that asks, with that verb's own description and default, and
 * parses its value.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Veltrane.Playtest.Verbs;

/// <summary>The --size option of the verbs that draw: a window's width and height in pixels.</summary>
internal static class WindowSize
{
    private const int LongestSide = 8192;

    public static Option<(int Width, int Height)> Option(string description, (int Width, int Height) byDefault) => new("--size")
    {
        Description = $"{description}, as WxH.",
        DefaultValueFactory = _ => byDefault,
        CustomParser = Parse,
    };

    private static (int, int) Parse(ArgumentResult argument)
    {
        // Needs exactly two parts around a lower-case x: 1280x720 passes, 1280x720x2 and 0x720 do
        // not.
        if (argument.Tokens[0].Value.Split('x') is [var wide, var high]
            && IsSide(wide, out var width) && IsSide(high, out var height))
            return (width, height);

        argument.AddError($"--size takes a width and a height of 1 to {LongestSide} pixels, as in 1280x720.");
        // The added error fails the parse, so this zero size is only a filler.
        return default;
    }

    private static bool IsSide(string text, out int pixels) => int.TryParse(text, out pixels) && pixels is > 0 and <= LongestSide;
}
