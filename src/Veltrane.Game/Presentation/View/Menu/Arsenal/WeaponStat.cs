/*
 * Shows one figure, either at once with Show or by counting up with CountUpTo, and beside it the
 * gain of the next level. The two ways share one running count, and each stops it first so that an
 * old count can't overwrite a newer number.
 */
using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Arsenal;

/// <summary>One figure of a weapon: its name, its value and what the next level adds.</summary>
public sealed class WeaponStat : Panel
{
    private readonly Label _value = Theme.Number(size: 40f).Tinted(Color.White).Named("Value");
    private readonly Label _gain = Theme.Number(size: 28f).Tinted(Theme.Ally).Named("Gain").Inactive();
    private int _lastShown;
    private Tween? _countUp;

    public WeaponStat([SourceText] string title)
        : base(Skin.Well, Shape.Cut(12f))
    {
        this.With(
            Theme.Label(title, Theme.SmallSize).Tinted(Theme.Dim).DockTop(36f, 10f, 8f),
            new Row(spacing: 10f) { _value, _gain }.DockBottom(56f, 8f, 8f)).Sized(236f, 112f).Named(title);
    }

    public void Show(int value)
    {
        _countUp?.Kill();
        // Sets the text and, in the same step, the start of the next count.
        _value.Text = $"{_lastShown = value}";
    }

    /// <summary>Counts up from the value last given to <see cref="Show"/>, with a green flash.</summary>
    public void CountUpTo(int value)
    {
        _countUp?.Kill();
        // Stops an earlier flash and punch. The scale is then reset by hand, since a punch stopped
        // midway can leave it off 1.
        _value.KillTweens();
        _value.LocalScale = Vector3.One;
        _countUp = Tween.Value(_lastShown, value, 0.5f, now => _value.Text = $"{Scalar.RoundToInt(now)}").Link(this);
        _value.ColorTo(Color.Hex(0x00FF00), 0.1f).OnComplete(() => _value.ColorTo(Color.White, 0.4f));
        _value.PunchScale(0.2f, 0.3f).OnComplete(() => _value.LocalScale = Vector3.One);
    }

    /// <summary>
    /// The text is written even while hidden.
    /// </summary>
    public void ShowGain(int gain, bool isVisible) => (_gain.Text, _gain.Active) = ($"+{gain}", isVisible);
}
