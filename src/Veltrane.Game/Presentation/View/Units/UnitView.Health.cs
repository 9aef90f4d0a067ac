/*
 * Damage and healing are only passed on as events here; the health itself is kept elsewhere and
 * comes back through SetHealthVisuals as a fraction and a text. These go to the external slider
 * and label if they were set up, otherwise to the unit's own markers. Both kinds of bar share one
 * tween, which must be stopped or redirected before another value is shown.
 */
using Veltrane.Engine.Effects;
using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Presentation.View.Units;

public abstract partial class UnitView
{
    private const float ExternalHealthDamageDelay = 0.12f;
    private const float ExternalHealthDamageDuration = 0.45f;
    private const float HealDuration = 0.3f;

    private Slider? _externalHealthSlider;
    private Label? _externalHealthText;
    private ValueTween<float>? _hpBarTween;

    public event Action<int, bool, bool>? OnDamage;

    public event Action<int>? OnHealRequest;

    public virtual void Damage(int damage, bool isRedTarget, bool isPlayerDamage)
    {
        // Reveals the unit's own health panel, which starts out transparent.
        Rig.Markers.HealthPanel.Alpha = 1f;
        OnDamage?.Invoke(damage, isRedTarget, isPlayerDamage);
    }

    public void RequestHeal(int amount) => OnHealRequest?.Invoke(amount);

    public virtual void OnLowHealth()
    {
    }

    public void SetupHealthVisuals(Slider newBar, Label text)
    {
        (_externalHealthSlider, _externalHealthText) = (newBar, text);

        // Nothing writes to the unit's own bar any more: it would read full for ever.
        Rig.Markers.HealthPanel.Active = false;
    }

    public void SetHealthVisuals(float healthNormalized, string healthText)
    {
        // The text changes at once, while the bar may take a moment to follow.
        if (_externalHealthSlider is { } slider)
            ShowHealth(slider, healthNormalized);
        else
            ShowHealth(Rig.Markers.HealthBar.Fill, healthNormalized);

        (_externalHealthText ?? Rig.Markers.HealthText).Text = healthText;
    }

    /// <summary>A failing ally smokes so that the player notices; an enemy does not.</summary>
    protected void ShowLowHealthSmoke(ParticleSystem smoke)
    {
        if (IsEnemyUnit)
            smoke.Stop();
        else
            smoke.Play();
    }

    private void ShowHealth(Slider slider, float health)
    {
        // A loss during a running tween redirects it instead of starting anew, so rapid hits do
        // not each wait out the delay. If the bar is at 0.7 on its way to 0.6 and health drops to
        // 0.5, the same tween goes on to 0.5.
        if (health < slider.Value && _hpBarTween is { IsActive: true })
        {
            _hpBarTween.Retarget(health, ExternalHealthDamageDuration);
            return;
        }

        // Reached by a gain, by a loss with no tween running, or by an equal value, which only
        // stops the tween.
        _hpBarTween?.Kill();
        if (health > slider.Value)
            _hpBarTween = slider.ValueTo(health, HealDuration).WithEase(Ease.OutCubic);
        else if (health < slider.Value)
        {
            _hpBarTween = slider.ValueTo(health, ExternalHealthDamageDuration)
                .WithDelay(ExternalHealthDamageDelay).WithEase(Ease.OutCubic);
        }
    }

    private void ShowHealth(Image bar, float health)
    {
        // The unit's own bar glides up when healed but drops at once when hurt. The tween is
        // killed first, or a heal in progress would overwrite the new value.
        _hpBarTween?.Kill();
        if (health > bar.Fill)
            _hpBarTween = bar.FillTo(health, HealDuration).WithEase(Ease.OutCubic);
        else
            bar.Fill = health;
    }
}
