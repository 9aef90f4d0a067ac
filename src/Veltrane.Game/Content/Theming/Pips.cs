/*
 * Draws a row of equal cells across the element's full width, filling those below the lit count
 * and leaving the rest as dark wells.
 */
using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Scripts.Content.Theming;

/// <summary>A row of small cells, of which the first few are lit.</summary>
public sealed class Pips(int count) : Element
{
    private const float Gap = 5f;

    public int Count { get; set; } = count;

    public int Lit { get; set; }

    public Color Color { get; set; } = Theme.Amber;

    protected override void Draw(Painter painter)
    {
        // Adding one gap makes up for the last cell having none after it. With a width of 95 and 4
        // cells, the pitch is 25, each cell is 20 wide and the last ends at 95.
        var pitch = (Width + Gap) / Count;
        for (var i = 0; i < Count; i++)
        {
            var cell = new Rect(Rect.Min.X + i * pitch, Rect.Min.Y, pitch - Gap, Height);
            if (i < Lit)
                painter.Fill(cell, Color);
            else
                Skin.Well.Draw(painter, Shape.Box, cell);
        }
    }
}
