/*
 * The constructor settles the font size by trying the run's line breaks at smaller and smaller
 * sizes; Set then places the glyphs at that size when Spans is first read. Run and room are fixed,
 * so Label makes a new block when either changes.
 */
using SkiaSharp;

namespace Veltrane.Engine.UI.Typography;

/// <summary>A text set in a rectangle, at the largest size that fits.</summary>
internal sealed class TextBlock
{
    private readonly float _size;

    public TextBlock(TextRun run, Vector2 room)
    {
        (Run, Room) = (run, room);
        _size = run.Style.Size;
        // The fixed 0.01 lets even a minimum of 0 be reached. From 32 the next sizes are 30.71 and
        // 29.47, and the minimum itself is tried last.
        while ((Overflows = !Fits()) && _size > run.Style.MinSize)
            _size = MathF.Max(run.Style.MinSize, _size * 0.96f - 0.01f);
    }

    public TextRun Run { get; }

    public Vector2 Room { get; }

    public bool Overflows { get; }

    /// <summary>The glyphs by colour, placed from the top-left corner with y down.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Spans => field ??= Set();

    /// <summary>
    /// The last line has no gap below it: three lines at size 20 take 25 + 25 + 20 = 70.
    /// </summary>
    private float HeightOf(int lines) => ((lines - 1) * Typeface.LineHeight + 1f) * _size;

    private bool Fits()
    {
        var (width, lines) = Run.Extent(Room.X, _size);
        return lines == 0 || (width <= Room.X + TextRun.Slack && HeightOf(lines) <= Room.Y + TextRun.Slack);
    }

    private List<(SKTextBlob, Color?)> Set()
    {
        var letters = Run.Letters;
        var alignment = Run.Style.Alignment;
        var top = (Room.Y - HeightOf(Run.Extent(Room.X, _size).Lines)) * (1f - alignment.Y);
        // Centres the capitals in a band one font size high: at size 20 the baseline is 17.27
        // below the top.
        var baseline = top + (1f + Typeface.CapHeight) / 2f * _size;
        var placed = new List<(Letter Letter, SKPoint At)>(letters.Count);

        for (var start = 0; start < letters.Count; baseline += Typeface.LineHeight * _size)
        {
            var (end, next, width) = Run.LineFrom(start, Room.X, _size);
            var pen = (Room.X - width) * alignment.X;
            for (var i = start; i < end; pen += letters[i++].Advance * _size)
                placed.Add((letters[i], new SKPoint(pen, baseline)));
            start = next;
        }

        using var builder = new SKTextBlobBuilder();
        var spans = new List<(SKTextBlob, Color?)>(1);
        foreach (var span in placed.GroupBy(p => (p.Letter.Face, p.Letter.Color)))
        {
            // The font is shared and GlyphOf resizes it too, so it is fetched right before its run
            // is added.
            var font = span.Key.Face.AtSize(_size);
            builder.AddPositionedRun([.. span.Select(p => p.Letter.Glyph)], font, [.. span.Select(p => p.At)]);
            spans.Add((builder.Build()!, span.Key.Color));
        }

        return spans;
    }
}
