/*
 * Draws the backdrop, light and chest behind a reveal. Open plays the chest's opening and sets the
 * light to amber; after that ChestRewardView calls Light and Burst as cards turn or the currency
 * appears. The tweens are unscaled, so they do not depend on the game's time scale.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop.RewardReveal;

/// <summary>The setting of a reveal: a chest that bursts open, in a light coloured by the best card so far.</summary>
public sealed class ChestStage : Group
{
    private const float BurstTime = 0.22f;

    private readonly Rays _rays = new Rays(Theme.Amber).Sized(2300f).Centred(0f, 380f);
    private readonly Glow _glow = new Glow(Theme.Amber).Sized(1900f, 1100f).Centred(0f, 0f);
    private readonly Image _chest = Theme.Icon("", 216f).Centred(0f, 398f);

    public ChestStage() => this.With(Theme.Backdrop(), _rays, _glow, _chest);

    public void Open(ChestRarity grade)
    {
        var picture = Icons.Of(grade);
        // Ends an opening still under way, found by the id given below; its callback would
        // otherwise put the old chest's picture back.
        Tween.KillAll(this);
        (_chest.Picture, _chest.LocalScale, _rays.LocalScale) = (picture, new(1.5f), Vector3.Zero);
        Light(Theme.Amber);
        // The chest is squashed for 0.22 seconds, then swaps its picture, throws sparks and
        // springs to full size while the rays grow.
        Tween.Sequence()
            .Append(_chest.ScaleTo(new Vector3(1.15f, 0.8f, 1f), BurstTime).WithEase(Ease.InQuad))
            .AppendCallback(() =>
            {
                // Each grade needs a second picture whose name ends in "-open".
                _chest.Picture = $"{picture}-open";
                Burst(_chest, Theme.Gold, sparks: 60, reach: 800f);
            })
            .Append(_chest.ScaleTo(1f, 0.45f).WithEase(Ease.OutBack, 5f))
            .Join(_rays.ScaleTo(1f, 0.7f).WithEase(Ease.OutCubic))
            .WithId(this).Unscaled().Link(this);
    }

    public void Light(Color color)
    {
        // Earlier colour changes are ended first, so that two tweens do not pull towards different
        // colours.
        _rays.KillTweens();
        _glow.KillTweens();
        _rays.ColorTo(color.WithAlpha(0.4f), 0.4f).Unscaled();
        _glow.ColorTo(color.WithAlpha(0.3f), 0.4f).Unscaled();
    }

    public void Burst(Element source, Color color, int sparks, float reach)
    {
        var burst = new SparkBurst(color, sparks, reach);
        Add(burst);
        burst.ScreenPosition = source.ScreenCenter;
    }
}
