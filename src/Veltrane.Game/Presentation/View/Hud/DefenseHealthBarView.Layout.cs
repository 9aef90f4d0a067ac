/*
 * Builds the health display: a shield icon beside a gauge that carries a rim and the percentage
 * text. The constructor also fills _flashElements, the graphics whose colours the hit and heal
 * flashes change.
 */
using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Hud;

public sealed partial class DefenseHealthBarView
{
    private static readonly Shape Shield = Shape.Polygon(
        Anchor.Top, new(1f, 0.84f), new(0.94f, 0.34f), Anchor.Bottom, new(0.06f, 0.34f), new(0f, 0.84f));

    public DefenseHealthBarView()
    {
        var icon = new Image(BaseColor, Shield);
        var rim = new Image(BaseColor) { StrokeWidth = 2f };
        HealthText = Theme.Number("100%", Theme.BodySize).Outlined(3f);
        HealthBar = new Gauge { Value = 1f, Color = BaseColor }.With(rim, HealthText).PassThrough();
        // The gauge paints its fill from its own Color, so tinting it here tints the fill. The
        // text is left out and keeps its colour.
        _flashElements = [HealthBar, icon, rim];
        AttachTo(new Panel
        {
            icon.At(Anchor.Left, 24f, 0f).Sized(40f, 48f),
            HealthBar.At(Anchor.Left, Anchor.Center, 262f, 0f).Sized(356f, 42f),
        }.At(Anchor.TopLeft, Theme.Margin, -Theme.Margin).Sized(470f, 84f).Named("DefenseHealth").CachedLook());
    }

    private sealed class Gauge : Slider
    {
        protected override void Draw(Painter painter)
        {
            Skin.Well.Draw(painter, Shape.Box, Rect);
            var track = Rect.Expand(-5f);
            // Only the width follows Value: the 356 by 42 gauge has a track of 346 by 32, and a
            // Value of 0.5 fills 173 of it.
            var fill = track with { Size = track.Size * new Vector2(Value, 1f) };
            painter.Fill(fill, Brush.Vertical(Color, Color.Shade(0.7f)));
        }
    }
}
