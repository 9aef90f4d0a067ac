using Svg.Skia;
using Veltrane.Engine.UI.Typography;

namespace Veltrane.Engine.UI.Drawing;

/// <summary>Pays what the first text and the first icon cost, so that a host can do it beside its other starting work.</summary>
public static class DrawingWarmUp
{
    private const string Icon = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="a"><stop stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
          <g transform="rotate(9)" stroke="#000" stroke-linejoin="round">
            <path d="M1 1h5l1 2c0 1-1 3-3 3z" fill="url(#a)"/><circle r="2"/><rect width="2" height="2" rx="1"/>
          </g>
        </svg>
        """;

    /// <summary>May run on any thread, but has to be over before a world is made.</summary>
    public static void Run()
    {
        Typeface.Bold.GlyphOf('A');
        SKSvg.CreateFromSvg(Icon).Dispose();
    }
}
