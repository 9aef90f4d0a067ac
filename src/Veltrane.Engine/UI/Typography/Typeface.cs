using SkiaSharp;

namespace Veltrane.Engine.UI.Typography;

/// <summary>One weight of the embedded font. Lengths are fractions of the font size.</summary>
internal sealed class Typeface
{
    public const float CapHeight = 0.727f;
    public const float LineHeight = 1.25f;

    private const float MeasuringSize = 256f;

    private readonly Dictionary<char, (ushort Id, float Advance)> _glyphs = [];
    private readonly SKFont _font;

    private Typeface(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource);
        using var data = SKData.Create(stream);
        _font = new SKFont(SKTypeface.FromData(data))
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
        };
    }

    public static Typeface Medium { get; } = new("Inter-Medium.ttf");

    public static Typeface Bold { get; } = new("Inter-Bold.ttf");

    /// <summary>The id is 0 where the font has no such glyph.</summary>
    public (ushort Id, float Advance) GlyphOf(char character)
    {
        if (_glyphs.TryGetValue(character, out var glyph))
            return glyph;

        var id = _font.GetGlyph(character);
        return _glyphs[character] = (id, AtSize(MeasuringSize).MeasureText([id]) / MeasuringSize);
    }

    /// <summary>The one shared font, good until the next call.</summary>
    public SKFont AtSize(float size)
    {
        _font.Size = size;
        return _font;
    }
}
