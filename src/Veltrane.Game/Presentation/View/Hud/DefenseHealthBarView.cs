/*
 * Animates the health bar in two independent ways: a colour flash for hits and repairs, and a
 * scale pulse for hits only. A new flash replaces the one that is running, whereas a new pulse
 * waits for the current one to end. The value and the text are written from outside through
 * HealthBar and HealthText.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Hud;

/// <summary>The defended unit's health on the HUD. The unit writes the value; this flashes at hits and repairs.</summary>
public sealed partial class DefenseHealthBarView : Component
{
    private const float HitFlashDuration = 0.08f;
    private const float HealFlashDuration = 0.12f;
    private const int FlashLoops = 2;
    private const float HitScale = 1.15f;
    private const float HitScaleUpDuration = 0.06f;
    private const float HitScaleDownDuration = 0.16f;
    private const int MaxQueuedHitPulses = 2;

    private static readonly Color BaseColor = Theme.Ally;
    private static readonly Color HitColor = Theme.Enemy;
    private static readonly Color HealColor = Color.Hex(0xD8FFE0);

    private readonly Graphic[] _flashElements;
    private Tween? _flash;
    private Tween? _hitPulse;
    private int _queuedHitPulses;
    private bool _isLowHpActive;

    public Slider HealthBar { get; }

    public Label HealthText { get; }

    public void PlayHitAnimation()
    {
        Flash(HitColor, HitFlashDuration);
        // Hits during a pulse are counted, not played at once, and the count stops at 2. Five hits
        // in quick succession give three pulses: the running one and two queued.
        if (_hitPulse is { IsActive: true })
            _queuedHitPulses = Math.Min(_queuedHitPulses + 1, MaxQueuedHitPulses);
        else
            Pulse();
    }

    public void PlayHealAnimation() => Flash(HealColor, HealFlashDuration);

    public void SetLowHpState(bool active)
    {
        // Colours are reset only on the change from low to not low, so repeated calls with false
        // do not cut into a flash.
        if (_isLowHpActive && !active)
            ResetColors();

        _isLowHpActive = active;
    }

    private void Flash(Color color, float duration)
    {
        // Two flashes at once would both write the same colours. The new one starts from whatever
        // colour the old one had reached and still ends at BaseColor.
        _flash?.Kill();
        var flash = Tween.Sequence();
        foreach (var graphic in _flashElements)
        {
            flash.Join(Tween.Sequence()
                .Append(graphic.ColorTo(color, duration)).Append(graphic.ColorTo(BaseColor, duration)).Loop(FlashLoops));
        }

        _flash = flash.OnComplete(ResetColors).Link(Node);
    }

    /// <summary>
    /// Up and back takes 0.22 seconds. The scale is back at one before the next queued pulse
    /// starts, so pulses do not add up.
    /// </summary>
    private void Pulse() => _hitPulse = Tween.Sequence()
        .Append(HealthBar.ScaleTo(new Vector3(HitScale), HitScaleUpDuration))
        .Append(HealthBar.ScaleTo(Vector3.One, HitScaleDownDuration).WithEase(Ease.OutCubic))
        .OnComplete(PlayQueuedPulse)
        .Link(Node);

    private void PlayQueuedPulse()
    {
        if (_queuedHitPulses == 0)
            return;

        // Counted down before the pulse starts, so the chain ends once the queue is empty.
        _queuedHitPulses--;
        Pulse();
    }

    private void ResetColors()
    {
        foreach (var graphic in _flashElements)
            graphic.Color = BaseColor;
    }
}
