using Veltrane.Engine.Composition;
using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Player;

/// <summary>The HUD's compass: the far rim of a flat dial that turns with the camera.</summary>
public sealed class CompasView : Component
{
    private const float Radius = 320f;
    private const float VerticalAxisMultiply = 0.12f;
    private const int DegreesPerTick = 5;
    private const float TicksAboveMarkers = 20f;

    /// <summary>
    /// A letter is gone by the time the ticks beside it are half faded: further down the rim it would hang loose beside
    /// the health panel.
    /// </summary>
    private const float MarkerFade = 0.5f;

    private static readonly Vector2 Offset = new(0f, -Radius);
    private static readonly float[] DirectionAngles = [0f, 90f, 180f, 270f];

    private readonly Label[] _markers = [.. "NESW".Select(Marker)];
    private float _yaw;

    public CompasView() =>
        AttachTo(new Sketch(DrawTicks).With(_markers).At(Anchor.Top, 0f, -32f).Sized(640f, 84f).Named("Compass"));

    [Inject]
    private CameraView CameraView { get; set; } = null!;

    protected override void LateUpdate()
    {
        _yaw = CameraView.Camera.Node.Rotation.EulerAngles.Y;
        for (var i = 0; i < _markers.Length; i++)
        {
            var (position, alpha) = OnDial(DirectionAngles[i]);
            (_markers[i].AnchoredPosition, _markers[i].Alpha) = (position, Scalar.InverseLerp(MarkerFade, 1f, alpha));
        }
    }

    private static Label Marker(char letter) => Theme.Number(letter.ToString(), 30f)
        .Outlined().Tinted(letter == 'N' ? Theme.Amber : Theme.Text).At(Anchor.Center, 0f, 0f);

    /// <summary>Where a bearing lies, and how plainly it shows: it fades as it turns aside.</summary>
    private (Vector2 Position, float Alpha) OnDial(float bearing)
    {
        var (sin, cos) = MathF.SinCos((bearing - _yaw) * Scalar.DegToRad);
        var position = new Vector2(Offset.X + Radius * sin, (Offset.Y + Radius * cos) * VerticalAxisMultiply);
        return (position, Scalar.InverseLerp(0.4f, 0.7f, cos));
    }

    private void DrawTicks(Painter painter, Rect rect)
    {
        for (var bearing = 0; bearing < 360; bearing += DegreesPerTick)
        {
            var (position, alpha) = OnDial(bearing);
            if (alpha <= 0f)
                continue;

            var foot = rect.Center + position + new Vector2(0f, TicksAboveMarkers);
            var tip = foot + new Vector2(0f, bearing % 45 == 0 ? 18f : 9f);
            painter.Line(foot, tip, Theme.Ink.WithAlpha(alpha * 0.85f), 8f);
            painter.Line(foot, tip, Theme.Text.WithAlpha(alpha), 3f);
        }
    }
}
