/*
 * Shows a star as earned or empty and draws a ring of sparks when an earned one lands. Burst runs
 * _burst from 0 to 1 in real time, and Draw derives all the sparks from that one number.
 */
using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Result;

/// <summary>One of the result's stars, with the sparks that it lands in.</summary>
public sealed class StarView : Group
{
    private const int SparkCount = 14;
    private const float BurstDuration = 0.55f;

    /// <summary>
    /// Progress of the sparks; 1 means that none are drawn, which is also the state at rest.
    /// </summary>
    private float _burst = 1f;

    public StarView(float size) => this.With(Icon).Sized(size);

    public Image Icon { get; } = new(Icons.EmptyStar);

    public bool IsEarned
    {
        get => Icon.Picture == Icons.Star;
        set => Icon.Picture = value ? Icons.Star : Icons.EmptyStar;
    }

    public void Burst()
    {
        if (!IsEarned)
            return;

        Tween.Value(0f, 1f, BurstDuration, progress => _burst = progress).WithEase(Ease.OutCubic).Unscaled().On(this);
        SoundManager.Play(SoundEvents.SfxGetGold);
    }

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < SparkCount && _burst < 1f; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / SparkCount);
            var reach = new Vector2(cos, sin) * Width * (i % 2 == 0 ? 1.15f : 0.85f);
            // The tail follows the square of the progress: at 0.5 the head is halfway out, the
            // tail a quarter.
            var tail = Rect.Center + reach * _burst * _burst;
            painter.Line(tail, Rect.Center + reach * _burst, Theme.Gold.WithAlpha(1f - _burst * _burst), 6f);
        }
    }
}
