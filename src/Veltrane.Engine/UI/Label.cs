using System.Globalization;
using Veltrane.Engine.UI.Drawing;
using Veltrane.Engine.UI.Typography;

namespace Veltrane.Engine.UI;

/// <summary>Text that wraps at spaces and shrinks to fit. It may hold <c>color</c> and <c>b</c> spans.</summary>
public class Label(string text = "", float fontSize = 32f) : Graphic
{
    private string _text = text;
    private TextStyle _style = new(fontSize, MinSize: 0.6f * fontSize);
    private TextRun? _run;
    private TextBlock? _block;

    public virtual string Text
    {
        get => _text;
        set => SetLayoutValue(ref _text, value);
    }

    public float FontSize { get => _style.Size; set => Style = _style with { Size = value }; }

    /// <summary>The size that the text may shrink to; at or above <see cref="FontSize"/> it does not shrink.</summary>
    public float MinFontSize { get => _style.MinSize; set => Style = _style with { MinSize = value }; }

    public bool Bold { get => _style.Bold; set => Style = _style with { Bold = value }; }

    public bool Wraps { get => _style.Wraps; set => Style = _style with { Wraps = value }; }

    /// <summary>Extra room between letters, as a fraction of the font size.</summary>
    public float Tracking { get => _style.Tracking; set => Style = _style with { Tracking = value }; }

    /// <summary>Shows the text in capitals, by that language's rules.</summary>
    public TextInfo? Capitals { get => _style.Capitals; set => Style = _style with { Capitals = value }; }

    public Vector2 Alignment { get => _style.Alignment; set => Style = _style with { Alignment = value }; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black.WithAlpha(0.8f);

    /// <summary>Whether the text is too large for the label even at its smallest size.</summary>
    public bool Overflows => Block.Overflows;

    /// <summary>The characters that the font cannot draw.</summary>
    public string MissingGlyphs => Run.MissingGlyphs;

    private TextStyle Style { set => SetLayoutValue(ref _style, value); }

    private TextRun Run =>
        _run is { } run && run.Source == _text && run.Style == _style ? run : _run = new TextRun(_text, _style);

    private TextBlock Block =>
        _block is { } block && block.Run == Run && block.Room == Size ? block : _block = new TextBlock(Run, Size);

    protected override Vector2 MeasureContent(float width) => Run.Measure(width);

    protected internal override void Draw(Painter painter)
    {
        if (Color.A > 0f && _text.Length > 0)
            painter.Text(Block, Rect.PointAt(Anchor.TopLeft), Color, OutlineColor, OutlineWidth);
    }
}
