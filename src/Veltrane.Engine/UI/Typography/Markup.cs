/*
 * Read walks the text once; at a '<' the local Apply tries the tag, changes the current weight or
 * the colour stack, and says whether it knew the tag. Each letter takes on the state current at
 * its place.
 */
namespace Veltrane.Engine.UI.Typography;

/// <summary>Turns a text with colour and bold spans into letters. Anything else in angle brackets is plain text.</summary>
internal static class Markup
{
    private const string ColorTag = "color=";

    public static List<Letter> Read(string text, TextStyle style)
    {
        var letters = new List<Letter>(text.Length);
        Stack<Color>? colors = null;
        var isBold = style.Bold;

        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && text.IndexOf('>', i) is > 0 and var end && Apply(text.AsSpan((i + 1)..end)))
            {
                i = end;
                continue;
            }

            var character = style.Capitals?.ToUpper(text[i]) ?? text[i];
            var face = isBold ? Typeface.Bold : Typeface.Medium;
            // A control character is drawn as a space, but the letter keeps the character itself,
            // so that TextRun.LineFrom can still break at a newline.
            var (glyph, advance) = face.GlyphOf(char.IsControl(character) ? ' ' : character);
            letters.Add(new(character, face, glyph, advance + style.Tracking, colors is { Count: > 0 } ? colors.Peek() : null));
        }

        return letters;

        bool Apply(ReadOnlySpan<char> tag)
        {
            // Bold does not nest: one closing tag ends it, unless the style itself is bold.
            if (tag is "b" or "/b")
                isBold = style.Bold || tag is "b";
            else if (tag is "/color")
                colors?.TryPop(out _);
            else if (tag.StartsWith(ColorTag) && Color.TryParse(tag[ColorTag.Length..], out var color))
                (colors ??= []).Push(color);
            else
                return false;
            return true;
        }
    }
}
