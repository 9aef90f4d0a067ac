/*
 * Shows a statistic and animates its change after an upgrade. Setup writes the resting texts and
 * decides which parts are visible; PlayUpgradeResultAnimation then counts the value from old to
 * new in a single sequence. That sequence is held in one field, so Setup, a new animation and
 * disabling can each stop it, and its kill callback puts scale, colour and position back.
 */
using System.Globalization;
using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.Presentation.View.Menu.CardCollection;

/// <summary>One statistic of a card: its value and, where the next level improves it, the new value and the gain.</summary>
public sealed partial class CharacteristicView : Component
{
    private const float RowPulseScale = 1.015f;
    private const float RowPulseDuration = 0.16f;
    private const float FinalValuePopScale = 1.08f;
    private const float FinalValuePopDuration = 0.12f;
    private const float BonusSlideDistance = 8f;
    private const float BonusFadeDuration = 0.14f;
    private const float RowHighlightBoost = 0.17f;

    private Sequence? _upgradeSequence;

    public StatType Type { get; }

    public void Setup([SourceText] string name, string value, string nextValue, bool isHaveBonus, int bonus)
    {
        // A count still running would otherwise go on writing its own numbers over the new value.
        StopUpgradeAnimation();
        (_label.Source, _valueText.Text) = (name, value);
        // Times always carry their unit, while speed drops it when the upgrade panel takes up the
        // room.
        _secondText.Active = Type is StatType.ReloadTime or StatType.RetreatDelay or StatType.ShootDuration
            || (Type == StatType.MoveSpeed && !isHaveBonus);
        _upgradePanel.Active = isHaveBonus;
        if (isHaveBonus)
            (_nextValueText.Text, _bonusText.Text) = (nextValue, bonus.ToString("+0;-0;0", CultureInfo.InvariantCulture));
    }

    public void PlayUpgradeResultAnimation(
        float fromValue, float toValue, Func<float, string> valueFormatter, float delay, float countUpDuration)
    {
        // A row that is not running keeps the final value that Setup gave it.
        if (!IsRunning)
            return;

        StopUpgradeAnimation();
        // Written at once rather than when the count starts, so a row waiting for its turn does
        // not give away the new value.
        _valueText.Text = valueFormatter(fromValue);
        var highlight = new Color(Brighten(RowColor.R), Brighten(RowColor.G), Brighten(RowColor.B), RowColor.A);
        // The moment the count ends: a delay of 0.1 and a count of 0.48 give 0.58 seconds.
        var counted = delay + countUpDuration;
        // Flash, pulse and count all begin at the delay. When the count is over, the callback
        // writes the exact target, and the number pops as a full stop.
        _upgradeSequence = Tween.Sequence()
            .Insert(delay, Tween.Sequence().Append(_row.ColorTo(highlight, 0.12f)).Append(_row.ColorTo(RowColor, 0.26f)))
            .Insert(delay, Pop(_row, RowPulseScale, RowPulseDuration / 2f, RowPulseDuration / 2f))
            .Insert(delay, Tween.Value(fromValue, toValue, countUpDuration, value => _valueText.Text = valueFormatter(value)))
            .InsertCallback(counted, () => _valueText.Text = valueFormatter(toValue))
            .Insert(counted, Pop(_valueText, FinalValuePopScale, 0.45f * FinalValuePopDuration, 0.55f * FinalValuePopDuration))
            .OnKill(RestoreStaticVisuals).Link(Node);
        // The gain slides in shortly after the count begins: a count of 0.48 gives min(0.096,
        // 0.06) = 0.06 seconds, and one of 0.2 gives 0.04.
        if (_upgradePanel.Active)
            _upgradeSequence.Insert(delay + MathF.Min(0.2f * countUpDuration, 0.06f), SlideBonusIn());
    }

    public void StopUpgradeAnimation() => _upgradeSequence?.Kill();

    protected override void OnDisabled() => StopUpgradeAnimation();

    /// <summary>
    /// The clamp keeps a light channel in range: 0.9 + 0.17 becomes 1.
    /// </summary>
    private static float Brighten(float channel) => Scalar.Clamp01(channel + RowHighlightBoost);

    private static Sequence Pop(Node node, float scale, float up, float down) =>
        Tween.Sequence().Append(node.ScaleTo(scale, up)).Append(node.ScaleTo(1f, down));

    /// <summary>
    /// Alpha and position are set while the sequence is being built, so the gain is already hidden
    /// during the delay.
    /// </summary>
    private Sequence SlideBonusIn()
    {
        (_bonusText.Alpha, _bonusText.AnchoredPosition) = (0f, new(0f, -BonusSlideDistance));
        return Tween.Sequence()
            .Append(_bonusText.FadeTo(1f, BonusFadeDuration))
            .Join(_bonusText.MoveYTo(0f, BonusFadeDuration))
            .Insert(0.65f * BonusFadeDuration, Pop(_bonusText, 1.05f, 0.08f, 0.08f));
    }

    /// <summary>
    /// Leaves the texts alone, because only the caller knows which number should stand there; Setup
    /// writes them afresh.
    /// </summary>
    private void RestoreStaticVisuals()
    {
        _row.LocalScale = _valueText.LocalScale = _bonusText.LocalScale = Vector3.One;
        (_row.Color, _bonusText.Alpha, _bonusText.AnchoredPosition) = (RowColor, 1f, Vector2.Zero);
    }
}
