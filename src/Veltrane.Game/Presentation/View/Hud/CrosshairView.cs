/*
 * Draws a fixed gunsight and exposes its movable pieces. The ring and the centre dot are painted
 * by the group itself, while the arms and the hit marker are child elements that callers can reach
 * through the properties.
 */
using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Hud;

/// <summary>The gunsight in the middle of the screen: four arms, a broken ring and the hit marker.</summary>
public sealed class CrosshairView : Group
{
    private const float ArmLength = 40f;
    private const float ArmDistance = 42f;
    private const float RingRadius = 200f;

    private static readonly Color Shadow = Theme.Ink.WithAlpha(0.85f);

    public CrosshairView() => this.With(AimLeft, AimRight, AimUp, AimDown, HitmarkerImage).Named("Crosshair");

    public Element AimLeft { get; } = Arm(-Vector2.UnitX);

    public Element AimRight { get; } = Arm(Vector2.UnitX);

    public Element AimUp { get; } = Arm(Vector2.UnitY);

    public Element AimDown { get; } = Arm(-Vector2.UnitY);

    public Image HitmarkerImage { get; } = Theme.Icon(Icons.SmallHit, 128f);

    protected override void Draw(Painter painter)
    {
        for (var angle = 0f; angle < 360f; angle += 90f)
        {
            // Each arc is centred on its angle and leaves a gap of 55 degrees to the next. The
            // dark one is half a degree longer at each end and 2 units wider on each side, which
            // outlines the white one.
            painter.Arc(Rect.Center, RingRadius, angle - 17.5f, 35f, Theme.Ink.WithAlpha(0.45f), 7f);
            painter.Arc(Rect.Center, RingRadius, angle - 17f, 34f, Color.White.WithAlpha(0.85f), 3f);
        }

        painter.Disc(Rect.Center, 5.5f, Shadow);
        painter.Disc(Rect.Center, 3f, Color.White);
    }

    private static Element Arm(Vector2 direction)
    {
        // The arm is long along its direction and 4 units thick across it: UnitX gives 40 by 4,
        // UnitY 4 by 40. Abs keeps the size positive for the left and lower arms.
        var size = Vector2.Max(Vector2.Abs(direction) * ArmLength, new Vector2(4f));
        return new Sketch(DrawArm).Sized(size.X, size.Y).At(Anchor.Center, direction.X * ArmDistance, direction.Y * ArmDistance);
    }

    private static void DrawArm(Painter painter, Rect rect)
    {
        painter.Fill(rect.Expand(2.5f), Shadow);
        painter.Fill(rect, Color.White);
    }
}
