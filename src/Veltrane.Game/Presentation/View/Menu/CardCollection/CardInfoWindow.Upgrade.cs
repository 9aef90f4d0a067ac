/*
 * Plays the celebration after an upgrade: the picture flashes, the duplicates bar runs from its
 * old share, and the changed statistics count up one after another. Open has to come first,
 * because the animation takes its end values from the bar and from the rows that Open recorded.
 * StopAnimations ends all of it, and leans on the kill callbacks to put the elements back at rest.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.Presentation.View.Menu.CardCollection;

public sealed partial class CardInfoWindow
{
    private const float ProgressAnimDuration = 0.45f;
    private const float IconPulseScale = 1.05f;
    private const float BigIconGlowDuration = 1.1f;
    private const float StatCountDuration = 0.48f;
    private const float StatStaggerDelay = 0.1f;
    /// <summary>
    /// A difference this small counts as no change, so rounding noise in the floats does not set a
    /// row moving.
    /// </summary>
    private const float StatChangeEpsilon = 0.0001f;

    private static readonly Color UpgradeTint = new(0.62f, 1f, 0.65f, 1f);

    private Sequence? _iconSequence;

    /// <summary>Runs from the card as it was to the card that has just been opened.</summary>
    public void PlayUpgradeAnimation(int previousDuplicates, int previousRequiredDuplicates, CardLevelStats? previousStats)
    {
        // Stopping first puts the elements back at rest, so a second upgrade in quick succession
        // does not start from a half-finished state.
        StopAnimations();
        PlayIconGlow();
        _duplicatesBar.FillFrom(DuplicatesBar.ShareOf(previousDuplicates, previousRequiredDuplicates), ProgressAnimDuration);
        _duplicatesBar.SwapTextFrom(previousDuplicates, previousRequiredDuplicates);
        _duplicatesBar.RaiseArrow(rise: 18f, duration: 0.22f, fadeIn: 0.07f);
        AnimateChangedStatRows(previousStats);
    }

    protected override void OnDisabled() => StopAnimations();

    private void PlayIconGlow()
    {
        _bigCardGlow.Alpha = 1f;
        // The tint takes 0.12 + 0.45 = 0.57 seconds, while the glow fades on until 1.1. A kill at
        // any point restores the white, unscaled picture without glow.
        _iconSequence = Tween.Sequence()
            .Append(BigCardIcon.ColorTo(UpgradeTint, 0.12f))
            .Append(BigCardIcon.ColorTo(Color.White, 0.45f))
            .Insert(0f, BigCardIcon.ScaleTo(IconPulseScale, 0.1f).Yoyo(2))
            .Insert(0f, _bigCardGlow.FadeTo(0f, BigIconGlowDuration))
            .OnKill(() => (BigCardIcon.Color, BigCardIcon.LocalScale, _bigCardGlow.Alpha) = (Color.White, Vector3.One, 0f))
            .Link(Node);
    }

    private void AnimateChangedStatRows(CardLevelStats? previousStats)
    {
        var delay = 0f;
        // The recorded list follows VisibleStats, but ShowStats moves improved rows to the front,
        // so sorting by sibling index makes the rows start in the order seen on screen.
        foreach (var (view, baseValue, current) in _openedStatRows.OrderBy(row => row.View.Node.SiblingIndex))
        {
            // Resolved by the same rule as the current value, so that only a real change in the
            // statistic shows up as a difference.
            var old = GetValFromUpgrades(view.Type, previousStats, baseValue);
            if (MathF.Abs(old - current) <= StatChangeEpsilon)
                continue;
            view.PlayUpgradeResultAnimation(old, current, FormatStatValue, delay, StatCountDuration);
            // Only changed rows add to the delay: three of them start at 0, 0.1 and 0.2 seconds,
            // however many unchanged rows lie between.
            delay += StatStaggerDelay;
        }
    }

    private void StopAnimations()
    {
        _iconSequence?.Kill();
        _duplicatesBar.StopAnimations();
        foreach (var row in _openedStatRows)
            row.View.StopUpgradeAnimation();
    }
}
