/*
 * Checks that painting many bands with one call looks like filling their rectangles one by one.
 * Paint draws a callback's output onto a white bitmap through the real UI, and the tests compare
 * pixels. Black on white changes all colour channels alike, so reading red is enough.
 */
using SkiaSharp;
using Veltrane.Engine.UI;

namespace Veltrane.Tests.Engine.UI;

public class BandPaintingTests
{
    private static readonly Color Shade = Color.Black.WithAlpha(0.3f);

    [Theory]
    [InlineData(1920, 1080, 0f)]
    [InlineData(1280, 720, 3.3f)]
    [InlineData(1280, 720, 7.9f)]
    [InlineData(2560, 1080, 5.55f)]
    [InlineData(800, 450, 1.2f)]
    [InlineData(400, 225, 6.6f)]
    public void Bands_look_as_the_rectangles_they_stand_for(int width, int height, float start)
    {
        var one = Paint(width, height, (painter, rect) => painter.Bands(rect, start, 8f, 2f, Shade));
        var each = Paint(width, height, (painter, rect) =>
        {
            for (var y = start; y < rect.Height; y += 8f)
                painter.Fill(new Rect(rect.Min.X, rect.Min.Y + y, rect.Width, 2f), Shade);
        });

        var worst = 0;
        // The bands span the full width, so the two edges and the middle stand for the other
        // columns.
        foreach (var x in (int[])[0, width / 2, width - 1])
        {
            for (var y = 0; y < height; y++)
                worst = Math.Max(worst, Math.Abs(one.GetPixel(x, y).Red - each.GetPixel(x, y).Red));
        }

        // Allows 2 of 255 for rounding where a band covers only part of a pixel row.
        Assert.InRange(worst, 0, 2);
    }

    [Fact]
    public void Bands_fade_with_their_group_and_stay_inside_their_rows()
    {
        var faded = Paint(1280, 720, (painter, rect) => painter.Bands(rect, 0f, 8f, 2f, Shade), alpha: 0.5f);
        var full = Paint(1280, 720, (painter, rect) => painter.Bands(rect, 0f, 8f, 2f, Shade));

        var (darkest, halved) = (255, 255);
        for (var y = 0; y < 720; y++)
            (darkest, halved) = (Math.Min(darkest, full.GetPixel(0, y).Red), Math.Min(halved, faded.GetPixel(0, y).Red));
        // Shade at alpha 0.3 leaves 255 * 0.7 = 178.5. At half the group's alpha it is 0.15, which
        // leaves about 217.
        Assert.InRange(darkest, 175, 181);
        Assert.InRange(halved, 213, 219);
        // Counted up from the bottom row, these two rows fall between bands and must stay pure
        // white.
        Assert.Equal(255, full.GetPixel(0, 719 - 4).Red);
        Assert.Equal(255, full.GetPixel(0, 719 - 7).Red);
    }

    /// <summary>
    /// The caller receives the bitmap after the UI and canvas that drew it are disposed.
    /// </summary>
    private static SKBitmap Paint(int width, int height, Action<Veltrane.Engine.UI.Drawing.Painter, Rect> draw, float alpha = 1f)
    {
        using var test = new UiTest();
        test.World.Graphics.ScreenSize = new(width, height);
        test.Show(new Sketch(draw).Stretch().Faded(alpha));
        var bitmap = new SKBitmap(width, height);
        using var surface = new SKCanvas(bitmap);
        surface.Clear(SKColors.White);
        test.Ui.Paint(surface);
        return bitmap;
    }
}
