using SkiaSharp;
using Svg.Skia;
using Veltrane.Engine.Cameras;
using Veltrane.Engine.UI;

namespace Veltrane.Tests.Engine.UI;

public class PaintingTests
{
    [Theory]
    [InlineData(FillMode.FromLeft, -90, 0)]
    [InlineData(FillMode.FromRight, 90, 0)]
    [InlineData(FillMode.FromBottom, 0, -90)]
    [InlineData(FillMode.FromTop, 0, 90)]
    [InlineData(FillMode.Clockwise, 50, 50)]
    [InlineData(FillMode.Anticlockwise, -50, 50)]
    public void A_quarter_fill_covers_only_where_it_starts(FillMode mode, float x, float y)
    {
        using var test = new UiTest();
        var image = test.Show(new Image { Fill = 0.25f, FillMode = mode }.Sized(200f).At(Anchor.TopLeft, 100f, -100f));

        Assert.Equal(SKColors.White, test.PixelAt(image.ScreenCenter + new Vector2(x, y)));
        Assert.Equal(SKColors.Black, test.PixelAt(image.ScreenCenter - new Vector2(x, y)));
    }

    [Fact]
    public void A_drawn_picture_is_freed_when_the_game_ends()
    {
        using var pixels = new SKBitmap(2, 2);
        pixels.Erase(SKColors.Red);
        var photo = SKImage.FromBitmap(pixels);
        var test = new UiTest();
        test.Ui.Pictures.Register("photos/red", _ => photo);
        var image = test.Show(new Image { Picture = "photos/red" }.Sized(200f));
        Assert.Equal(SKColors.Red, test.PixelAt(image.ScreenCenter));

        test.Dispose();

        Assert.Equal(IntPtr.Zero, photo.Handle);
    }

    [Fact]
    public void An_icon_that_a_4K_window_draws_larger_than_a_1920_by_1080_one_ever_could_keeps_every_pixel_sharp()
    {
        const int Side = 1438;
        const int Corner = 200;
        using var test = new UiTest();
        test.World.Graphics.ScreenSize = new(3840f, 2160f);
        test.Show(new Image { Picture = "icons/check" }.Sized(Side / 2f).At(Anchor.TopLeft, Corner / 2f, -Corner / 2f));

        using var screen = test.Paint();
        using var sharp = Rasterised("icons/check", Side);
        var blurred = 0;
        for (var y = 0; y < Side; y += 3)
        {
            for (var x = 0; x < Side; x += 3)
            {
                var (drawn, expected) = (screen.GetPixel(Corner + x, Corner + y), sharp.GetPixel(x, y));
                var apart = Math.Abs(drawn.Red - expected.Red) + Math.Abs(drawn.Green - expected.Green)
                    + Math.Abs(drawn.Blue - expected.Blue);
                if (apart > 12)
                    blurred++;
            }
        }

        Assert.Equal(0, blurred);
    }

    [Fact]
    public void A_nested_sorted_canvas_draws_on_top_yet_fades_and_hides_with_its_parent()
    {
        using var test = new UiTest();
        test.Show(new Group { new Canvas(5) { new Image() } }.Faded(0.5f));
        test.Add(new Canvas(1) { new Image(Color.Black) });
        Assert.InRange(test.PixelAt(Vector2.One).Red, 126, 129);

        test.Canvas.Enabled = false;
        Assert.Equal(SKColors.Black, test.PixelAt(Vector2.One));
    }

    [Fact]
    public void A_marker_is_drawn_over_its_unit_only_in_front_of_the_camera()
    {
        using var test = new UiTest();
        var camera = test.Add(new Node()).Add(new Camera());
        var unit = test.Add(new Node { new WorldCanvas { new Image().Sized(20f) } });
        unit.Position = new(6f, 3f, 30f);
        var over = camera.WorldToScreen(unit.Position).XY;
        Assert.Equal(SKColors.White, test.PixelAt(over));

        unit.Position = -unit.Position;
        Assert.Equal(SKColors.Black, test.PixelAt(over));
    }

    [Fact]
    public void A_clone_is_its_own_widget_and_answers_to_nobody()
    {
        using var test = new UiTest();
        var clicks = 0;
        var original = test.Show(new Button(() => clicks++) { new Label("Tank") }.Sized(200f).At(Anchor.Left));

        var ghost = test.Show(original.Clone().At(Anchor.Right));
        ghost.GetInChildren<Label>()!.Text = "Ghost";
        test.ClickAt(ghost.ScreenCenter);

        Assert.Equal(0, clicks);
        Assert.Equal("Tank", original.GetInChildren<Label>()!.Text);
        Assert.Equal(original.Size, ghost.GetInChildren<Label>()!.Size);
    }

    [Fact]
    public void A_still_screen_and_hidden_markers_allocate_nothing()
    {
        using var test = new UiTest();
        test.Show(new Column { new Label("Hold the line").Outlined(), new Button { new Image("icons/gold") }.Sized(64f) });
        for (var i = 0; i < 400; i++)
            test.Add(new Node { new WorldCanvas { new Label("x") }.Faded() });
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        var canvas = surface.Canvas;
        test.Step();
        test.Ui.Paint(canvas);

        var before = GC.GetAllocatedBytesForCurrentThread();
        test.Step();
        test.Ui.Paint(canvas);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>The icon turned into pixels at exactly that size, on black.</summary>
    private static SKBitmap Rasterised(string icon, int side)
    {
        using var svg = SKSvg.CreateFromFile(Path.Combine(AppContext.BaseDirectory, "content", icon + ".svg"));
        var drawing = svg.Picture!;
        var bitmap = new SKBitmap(side, side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        canvas.Scale(side / MathF.Max(drawing.CullRect.Width, drawing.CullRect.Height));
        canvas.DrawPicture(drawing);
        return bitmap;
    }
}
