/*
 * Shows an arrow that callers place, turn, scale and flash. _baseColor keeps the colour given at
 * construction, to which every flash returns.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Indicators;

/// <summary>An arrow placed from the middle of the screen. Unturned, it points up.</summary>
public class IndicatorView : Image
{
    private const float FlashDuration = 0.1f;

    private readonly Color _baseColor;
    private Tween? _flashTween;

    public IndicatorView(Color color, float size = 38f)
        : base(Icons.Pointer)
    {
        Color = _baseColor = color;
        this.Sized(size);
    }

    public virtual void SetActive(bool active)
    {
        // Completing the flash runs ResetColors, so an arrow hidden in mid-flash does not come
        // back white.
        if (!active)
            _flashTween?.Complete();
        Active = active;
    }

    public void PlayFlash()
    {
        // Ends a running flash first, so the new one starts from the base colour and not from a
        // half-white one.
        _flashTween?.Complete();
        _flashTween = this.ColorTo(Color.White, FlashDuration).Yoyo(4).WithEase(Ease.Linear).OnComplete(ResetColors);
    }

    public void SetScale(float scale) => LocalScale = new(scale);

    public void UpdatePosition(Vector2 position, float angle) => (AnchoredPosition, Angle) = (position, angle);

    public void ResetColors() => Color = _baseColor;
}
