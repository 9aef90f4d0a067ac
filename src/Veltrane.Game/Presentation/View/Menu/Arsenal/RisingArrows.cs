using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Arsenal;

/// <summary>Green arrows that fly up over a weapon that has just become better.</summary>
public sealed class RisingArrows : Group
{
    private const float FlyDistance = 100f;
    private const float CycleDuration = 0.4f;

    private static readonly (float X, float Y, float Side)[] Arrows =
        [(-180f, -30f, 56f), (-110f, 50f, 76f), (120f, -40f, 76f), (185f, 44f, 56f)];

    // Its own, since another card's arrows may be glowing at the same time.
    private Tween? _glow;

    public RisingArrows()
    {
        foreach (var (x, y, side) in Arrows)
            Add(Theme.Icon(Icons.Arrow, side).Tinted(Theme.Ally).At(Anchor.Center, x, y).Turned(90f));

        this.Sized(0f).At(Anchor.Center).Faded().Floating();
    }

    public void Play(int flights)
    {
        this.KillTweens();
        (AnchoredPosition, Alpha) = (new(0f, -FlyDistance / 2f), 0f);
        _glow = this.FadeTo(0.8f, 0.2f).WithEase(Ease.InOutSine).Yoyo();
        Tween.Sequence()
            .Append(this.FadeTo(1f, 0.1f).WithEase(Ease.InQuad))
            .Append(this.MoveYTo(FlyDistance / 2f, CycleDuration).WithEase(Ease.Linear).Loop(flights))
            .OnComplete(() =>
            {
                _glow?.Kill();
                this.FadeTo(0f, 0.2f);
            })
            .On(this).Link(this);
    }
}
