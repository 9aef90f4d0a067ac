/*
 * Plays a burst once: the constructor starts a tween that carries _age from 0 to 1 and destroys
 * the element at the end. Draw works out the ring and the sparks afresh from _age, so no state is
 * kept per spark.
 */
using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop.RewardReveal;

/// <summary>A ring and a spray of sparks that fly apart, fall, fade and remove themselves.</summary>
public sealed class SparkBurst : Element
{
    private const float Duration = 1.1f;
    private const float GoldenAngle = 2.39996f;

    private readonly Color _color;
    private readonly int _count;
    private readonly float _reach;
    private float _age;

    public SparkBurst(Color color, int count, float reach)
    {
        (_color, _count, _reach) = (color, count, reach);
        this.Sized(2f * reach).Centred(0f, 0f);
        Tween.Value(0f, 1f, Duration, age => _age = age).WithEase(Ease.Linear).OnComplete(Destroy).Unscaled().Link(this);
    }

    protected override void Draw(Painter painter)
    {
        var (flown, left) = (Ease.OutCubic.Evaluate(_age) * _reach, 1f - _age);
        var fall = new Vector2(0f, 90f * _age * _age);
        painter.Arc(Rect.Center, 0.8f * flown, 0f, 360f, _color.WithAlpha(0.6f * left * left * left), 12f * left);
        for (var i = 0; i < _count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            // The term i * 7 % 12 / 20 lies between 0 and 0.55, so sparks end at 0.45 to 1 of the
            // reach: spark 1 at 0.8, spark 2 at 0.55.
            var head = Rect.Center + new Vector2(cos, sin) * flown * (0.45f + i * 7 % 12 / 20f) - fall;
            var color = Color.Lerp(_color, Color.White, i % 3 * 0.35f).WithAlpha(left);
            painter.Line(head - new Vector2(cos, sin) * 46f * left * left, head, color, 3f + 5f * left);
        }
    }
}
