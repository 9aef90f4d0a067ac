namespace Veltrane.Engine.UI.Typography;

/// <summary>A styled text before it is given room: its letters, and where they break into lines.</summary>
internal sealed class TextRun(string source, TextStyle style)
{
    /// <summary>Keeps rounding from wrapping a text in the very width that was measured for it.</summary>
    public const float Slack = 0.5f;

    public string Source => source;

    public TextStyle Style => style;

    public List<Letter> Letters { get; } = Markup.Read(source, style);

    public string MissingGlyphs => string.Concat(Letters.Where(l => l.Glyph == 0).Select(l => l.Character).Distinct());

    /// <summary>The room that the text takes at its full size.</summary>
    public Vector2 Measure(float width)
    {
        var (widest, lines) = Extent(width, style.Size);
        return new(widest, Math.Max(1, lines) * Typeface.LineHeight * style.Size);
    }

    public (float Width, int Lines) Extent(float width, float size)
    {
        var (widest, lines) = (0f, 0);
        for (var start = 0; start < Letters.Count; lines++)
        {
            var line = LineFrom(start, width, size);
            widest = MathF.Max(widest, line.Width);
            start = line.Next;
        }

        return (widest, lines);
    }

    /// <summary>The longest line that fits. A word is never split, so a long one makes the line too wide.</summary>
    public (int End, int Next, float Width) LineFrom(int start, float width, float size)
    {
        var limit = style.Wraps ? width + Slack : float.PositiveInfinity;
        var pen = -style.Tracking * size;
        (int End, int Next, float Width)? lastBreak = null;

        for (var i = start; i < Letters.Count; i++)
        {
            var character = Letters[i].Character;
            if (character == '\n')
                return (i, i + 1, pen);
            if (character == ' ' && i > start)
                lastBreak = (i, i + 1, pen);

            pen += Letters[i].Advance * size;
            if (pen > limit && lastBreak is { } line)
                return line;
            if (character == '-' && i > start && char.IsLetter(Letters[i - 1].Character))
                lastBreak = (i + 1, i + 1, pen);
        }

        return (Letters.Count, Letters.Count, pen);
    }
}
