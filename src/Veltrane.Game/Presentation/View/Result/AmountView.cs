/*
 * Shows a number beside an icon, both scaled from one size; assigning Value stores it and rewrites
 * the text, and Count drives that setter from a tween.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Result;

/// <summary>A sum of Bucks beside their icon.</summary>
public sealed class AmountView : Row
{
    private readonly Label _text;

    public AmountView(float size)
        : base(spacing: 0.25f * size)
    {
        Icon = Theme.Icon(Icons.Bucks, 1.3f * size);
        this.With(Icon, _text = Theme.Number("0", size));
    }

    public Image Icon { get; }

    public int Value
    {
        get;
        set => (field, _text.Text) = (value, GameLocalization.Amount(value));
    }

    /// <summary>
    /// The tween runs in floats, so each step is rounded to a whole sum before it is shown.
    /// </summary>
    public ValueTween<float> Count(int from, int to, float duration) =>
        Tween.Value(from, to, duration, value => Value = Scalar.RoundToInt(value)).On(this);
}
