using SkiaSharp;
using Veltrane.Engine.UI;

namespace Veltrane.Tests.Engine.UI;

public class KeptLookTests
{
    // Blending into a picture of its own and then onto the screen rounds twice where shapes overlap.
    private const int Rounding = 3;

    [Fact]
    public void A_kept_widget_looks_as_it_does_drawn_shape_by_shape_frame_after_frame()
    {
        var (kept, plain) = (Widget(out _), Widget(out _));
        kept.Root.CachesLook = true;

        using var expected = plain.Frame();
        foreach (var _ in Enumerable.Range(0, 3))
        {
            using var frame = kept.Frame();
            Assert.InRange(Difference(expected, frame), 0, Rounding);
        }

        kept.Dispose();
        plain.Dispose();
    }

    [Fact]
    public void A_kept_widget_shows_a_change_in_the_frame_that_makes_it()
    {
        var kept = Widget(out var keptLabel);
        kept.Root.CachesLook = true;
        var plain = Widget(out var plainLabel);
        kept.Frame().Dispose();
        kept.Frame().Dispose();

        foreach (var (text, x) in new[] { ("88", 0f), ("88", 0f), ("88", 37.5f), ("7", 37.5f) })
        {
            (keptLabel.Text, plainLabel.Text) = (text, text);
            kept.Root.At(Anchor.BottomLeft, Anchor.Center, 300f + x, 200.25f);
            plain.Root.At(Anchor.BottomLeft, Anchor.Center, 300f + x, 200.25f);
            using var frame = kept.Frame();
            using var expected = plain.Frame();
            Assert.InRange(Difference(expected, frame), 0, Rounding);
        }

        kept.Dispose();
        plain.Dispose();
    }

    private static Scene Widget(out Label label)
    {
        var test = new UiTest();
        test.World.Graphics.ScreenSize = new(1280, 720);
        var root = test.Show(new Group
        {
            new Sketch((painter, rect) =>
            {
                painter.Fill(Shape.Cut(12f), rect with { Min = rect.Min - new Vector2(0f, 5f) }, Color.Black.WithAlpha(0.4f));
                painter.Fill(Shape.Cut(12f), rect, Color.Hex(0x3C9BFF).WithAlpha(0.7f));
            }),
            (label = new Label("1", 40f).Outlined()),
        }.At(Anchor.BottomLeft, Anchor.Center, 300f, 200.25f).Sized(150f, 90f).Faded(0.8f));
        return new(test, root);
    }

    private static int Difference(SKBitmap one, SKBitmap other)
    {
        var worst = 0;
        for (var y = 0; y < one.Height; y++)
        {
            for (var x = 0; x < one.Width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                var channels = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                worst = Math.Max(worst, channels);
            }
        }

        return worst;
    }

    private sealed record Scene(UiTest Test, Element Root) : IDisposable
    {
        public SKBitmap Frame()
        {
            Test.Step();
            var bitmap = new SKBitmap(1280, 720);
            using var surface = new SKCanvas(bitmap);
            surface.Clear(new SKColor(120, 90, 60));
            Test.Ui.Paint(surface);
            return bitmap;
        }

        public void Dispose() => Test.Dispose();
    }
}
