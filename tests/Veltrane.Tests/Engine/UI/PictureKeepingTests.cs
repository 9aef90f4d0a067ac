using SkiaSharp;
using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Tests.Engine.UI;

public class PictureKeepingTests
{
    private const int Many = PictureLibrary.MostHeld + 1;

    [Fact]
    public void The_picture_drawn_least_recently_goes_first_and_comes_back_without_being_made_again()
    {
        using var test = new UiTest();
        var made = Register(test, Many);
        for (var i = 0; i < Many; i++)
            DrawIn(test, Name(i));
        Assert.Equal(PictureLibrary.MostHeld, test.Ui.Pictures.HeldCount);

        foreach (var first in new[] { 0, 1 })
        {
            var image = test.Show(new Image { Picture = Name(first) }.Sized(200f));
            Assert.Equal(ColourOf(first), test.PixelAt(image.ScreenCenter));
            image.Destroy();
        }

        Assert.Equal(PictureLibrary.MostHeld, test.Ui.Pictures.HeldCount);
        Assert.All(made, scales => Assert.Equal([1f], scales));
    }

    [Fact]
    public void A_screen_with_more_pictures_than_the_bound_shows_them_all_without_making_them_every_frame()
    {
        using var test = new UiTest();
        var made = Register(test, Many + 4);
        var grid = test.Show(new Grid(20f, 20f, 0f, 10));
        for (var i = 0; i < made.Length; i++)
            grid.Add(new Image { Picture = Name(i) }.Sized(20f));
        test.Step();

        for (var frame = 0; frame < 3; frame++)
            Assert.Equal(ColourOf(7), test.PixelAt(grid.Children.OfType<Image>().ElementAt(7).ScreenCenter));

        Assert.Equal(made.Length, test.Ui.Pictures.HeldCount);
        Assert.All(made, scales => Assert.Equal([1f], scales));
    }

    [Fact]
    public void A_new_scene_lets_go_of_the_pictures_that_only_the_one_before_drew()
    {
        using var test = new UiTest();
        var made = Register(test, 2);
        test.Ui.Pictures.Preload(Name(0));
        var shown = test.Show(new Image { Picture = Name(1) }.Sized(200f));
        for (var frame = 0; frame < 3; frame++)
            test.PixelAt(shown.ScreenCenter);

        test.Ui.Pictures.DropUnusedSince(test.Ui.Pictures.Frame - 1);

        Assert.Equal(1, test.Ui.Pictures.HeldCount);
        shown.Picture = Name(0);
        Assert.Equal(ColourOf(0), test.PixelAt(shown.ScreenCenter));
        Assert.All(made, scales => Assert.Equal([1f], scales));
    }

    [Fact]
    public void A_picture_preloaded_as_a_scene_begins_stays_until_the_scene_has_had_it_long_unused()
    {
        using var test = new UiTest();
        Register(test, 2);
        var sceneBegan = test.Ui.Pictures.Frame;
        test.Ui.Pictures.Preload(Name(0));
        var shown = test.Show(new Image { Picture = Name(1) }.Sized(200f));
        for (var frame = 0; frame < 100; frame++)
            test.PixelAt(shown.ScreenCenter);

        test.Ui.Pictures.DropUnusedSince(sceneBegan);
        Assert.Equal(2, test.Ui.Pictures.HeldCount);

        test.Ui.Pictures.DropUnusedSince(sceneBegan + 1);
        Assert.Equal(1, test.Ui.Pictures.HeldCount);
    }

    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1920, 1080, 1f)]
    [InlineData(2048, 1152, 4f / 3f)]
    [InlineData(2560, 1440, 4f / 3f)]
    [InlineData(3440, 1440, 4f / 3f)]
    [InlineData(3840, 2160, 2f)]
    public void A_picture_is_made_for_the_window_that_first_draws_it_and_never_for_less_than_1920_by_1080(
        int width, int height, float scale)
    {
        using var test = new UiTest();
        var made = Register(test, 1);

        DrawIn(test, Name(0), new(width, height));

        Assert.Equal([scale], made[0]);
    }

    [Fact]
    public void A_picture_is_made_again_when_a_larger_window_draws_it_and_not_when_a_smaller_one_does()
    {
        using var test = new UiTest();
        var made = Register(test, 1);
        var image = test.Show(new Image { Picture = Name(0) }.Sized(200f));

        (Vector2 Window, float MadeFor)[] draws =
            [(new(1920, 1080), 1f), (new(2560, 1440), 4f / 3f), (new(3840, 2160), 2f), (new(2560, 1440), 2f), (new(1920, 1080), 2f)];
        foreach (var (window, madeFor) in draws)
        {
            Resize(test, window);
            Assert.Equal(ColourOf(0, madeFor), test.PixelAt(image.ScreenCenter));
        }

        Assert.Equal([1f, 4f / 3f, 2f], made[0]);
    }

    [Fact]
    public void Pictures_made_again_for_a_larger_window_keep_to_the_bound_and_none_comes_back_from_a_copy_made_for_less()
    {
        using var test = new UiTest();
        var made = Register(test, Many);
        for (var i = 0; i < Many; i++)
            DrawIn(test, Name(i), new(1920, 1080));

        for (var i = 0; i < Many; i++)
            DrawIn(test, Name(i), new(3840, 2160));
        Assert.Equal(PictureLibrary.MostHeld, test.Ui.Pictures.HeldCount);
        Assert.All(made, scales => Assert.Equal([1f, 2f], scales));

        Assert.Equal(ColourOf(0, 2f), DrawIn(test, Name(0), new(1920, 1080)));
        Assert.Equal([1f, 2f], made[0]);
    }

    private static string Name(int index) => $"photos/{index}";

    private static SKColor ColourOf(int index, float scale = 1f) =>
        new((byte)(index * 5), (byte)(255 - index * 5), (byte)(90 * scale));

    /// <summary>Each picture is a plain square, four pixels a side at scale 1, and notes every scale it is made for.</summary>
    private static List<float>[] Register(UiTest test, int count)
    {
        var made = new List<float>[count];
        for (var i = 0; i < count; i++)
        {
            var index = i;
            made[index] = [];
            test.Ui.Pictures.Register(Name(index), scale =>
            {
                made[index].Add(scale);
                var side = (int)MathF.Ceiling(4f * scale);
                using var pixels = new SKBitmap(side, side);
                pixels.Erase(ColourOf(index, scale));
                return SKImage.FromBitmap(pixels);
            });
        }

        return made;
    }

    private static void Resize(UiTest test, Vector2 window)
    {
        test.World.Graphics.ScreenSize = window;
        test.Step();
    }

    private static SKColor DrawIn(UiTest test, string picture, Vector2? window = null)
    {
        if (window is { } size)
            Resize(test, size);

        var image = test.Show(new Image { Picture = picture }.Sized(20f));
        var colour = test.PixelAt(image.ScreenCenter);
        image.Destroy();
        return colour;
    }
}
