using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Content.Theming;

// Each label takes an English source text and keeps it translated. Setting its Text shows that as it stands instead.
public static partial class Theme
{
    /// <summary>The one huge word of a screen, such as a battle's outcome.</summary>
    public static Caption Display([SourceText] string source = "") => Capitals(source, DisplaySize);

    public static Caption Title([SourceText] string source = "") => Capitals(source, TitleSize);

    public static Caption Heading([SourceText] string source = "") => Capitals(source, HeadingSize);

    public static Caption Label([SourceText] string source = "", float size = LabelSize) => Capitals(source, size);

    /// <summary>Running text.</summary>
    public static Caption Body([SourceText] string source = "", float size = BodySize) => new(source, size);

    /// <summary>Small, dim running text.</summary>
    public static Caption Note([SourceText] string source = "") => Body(source, 24f).Tinted(Dim);

    /// <summary>Bold text on one line that is never translated: amounts, timers, prices.</summary>
    public static Label Number(string text = "", float size = 32f) =>
        new(text, size) { MinFontSize = SmallSize, Bold = true, Wraps = false, Color = Text };

    private static Caption Capitals(string source, float size) =>
        new(source, size, inCapitals: true) { Bold = true, Tracking = size > SmallSize ? 0.04f : 0.02f };
}
