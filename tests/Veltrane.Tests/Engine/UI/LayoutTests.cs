using Veltrane.Engine.UI;

namespace Veltrane.Tests.Engine.UI;

public class LayoutTests
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1920, 1200, 1920, 1200)]
    [InlineData(5120, 2160, 2560, 1080)]
    public void A_corner_widget_stays_in_its_corner_when_the_window_changes(int width, int height, float across, float up)
    {
        using var test = new UiTest();
        var corner = test.Show(new Element().Sized(300f, 150f).At(Anchor.TopRight, -30f, -60f));

        test.World.Graphics.ScreenSize = new(width, height);
        test.Step();

        Near.Equal(new(across - 30f, up - 60f, 0f), corner.Position);
        Near.Equal(new Vector3(across - 180f, up - 135f, 0f) * width / across, new(corner.ScreenCenter, 0f));
    }

    [Fact]
    public void A_row_shares_out_spare_room_and_leaves_out_inactive_and_doomed_children()
    {
        using var test = new UiTest();
        Element fixedOne = new Element().Sized(100f, 20f), doomed = new Element().Sized(50f);
        Element single = new Element().Flexible(), twofold = new Element().Flexible(2f);
        test.Show(new Row(spacing: 10f, padding: 5f) { doomed, fixedOne, new Element().Sized(70f).Inactive(), single, twofold }
            .Sized(430f, 50f).At(Anchor.BottomLeft));

        doomed.Destroy();
        test.Ui.UpdateLayout();

        Assert.Equal(new Rect(5f, 15f, 100f, 20f), fixedOne.ScreenRect);
        Assert.Equal(new Rect(115f, 5f, 100f, 40f), single.ScreenRect);
        Assert.Equal(new Rect(225f, 5f, 200f, 40f), twofold.ScreenRect);
    }

    [Fact]
    public void A_window_grows_and_shrinks_with_its_wrapped_text_even_on_a_disabled_canvas()
    {
        using var test = new UiTest();
        test.Canvas.Enabled = false;
        var label = new Label("word", 40f);
        var column = new Column(10f) { label, new Element().Sized(50f) };
        var window = test.Show(new Group { column.Stretch(20f) }.Wide(200f).At(Anchor.Top));
        Assert.Equal(150f, window.Height);

        label.Text = "word word word";
        test.Step();
        Assert.Equal(250f, window.Height);
        Assert.False(label.Overflows);

        label.Text = "word";
        test.Step();
        Assert.Equal(150f, window.Height);
    }

    [Fact]
    public void A_tweened_child_is_left_alone_until_its_cell_moves()
    {
        using var test = new UiTest();
        var (first, moved) = (new Label("1"), new Element());
        test.Show(new Grid(100f, 100f, spacing: 10f, align: Anchor.TopLeft) { first, new Element(), moved }.Sized(210f));
        Assert.Equal(new Vector2(50f, -160f), moved.AnchoredPosition);

        moved.MoveYTo(-100f, 0.1f);
        test.Run(0.2f);
        first.Text = "2";
        test.Step();
        Assert.Equal(new Vector2(50f, -100f), moved.AnchoredPosition);

        first.Active = false;
        test.Step();
        Assert.Equal(new Vector2(160f, -50f), moved.AnchoredPosition);
    }

    [Fact]
    public void A_card_lifted_out_of_a_grid_keeps_its_place_on_screen_and_returns_to_its_cell()
    {
        using var test = new UiTest();
        var card = new Element();
        var grid = test.Show(new Grid(100f, 140f, columns: 2) { card, new Element() }.At(Anchor.BottomRight, -200f, 100f));
        var home = card.ScreenRect;

        card.SetParent(test.Canvas, keepWorldPose: true);
        test.Step();
        Assert.Equal(home, card.ScreenRect);

        card.ScreenPosition = new(300f, 700f);
        Assert.Equal(new Vector2(300f, 700f), card.ScreenCenter);
        card.SetParent(grid, keepWorldPose: true);
        card.SiblingIndex = 0;
        test.Step();
        Assert.Equal(home, card.ScreenRect);
    }

    [Fact]
    public void Faults_name_the_visible_texts_that_cannot_shrink_enough_missing_glyphs_and_unknown_pictures()
    {
        using var test = new UiTest();
        test.Show(new Group
        {
            new Label("Azərbaycanca", 40f).Sized(200f, 50f).Named("Shrinks"),
            new Label("<color=#FF0000>Українська</color>", 40f) { MinFontSize = 40f }.Sized(240f, 50f).Named("Marked"),
            new Label("Azərbaycanca", 40f).Sized(100f, 50f).Named("Cramped"),
            new Label("Azərbaycanca", 40f).Sized(100f, 50f).Faded(),
            new Label("火").Named("Foreign"),
            new Image("icons/gold"),
            new Image("icons/none").Named("Lost"),
        }.Named("Page"));

        Assert.Equal(
            ["Canvas/Page/Cramped", "Canvas/Page/Foreign", "Canvas/Page/Lost"],
            test.Ui.FindFaults().Select(fault => fault.Split(':')[0]));
    }
}
