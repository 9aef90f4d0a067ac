/*
 * Runs the throw that its subclasses share: they supply the aim in GetRaycastPosition and the
 * effect in Deliver. Launch moves the projectile along a ThrowArc step by step while the recharge
 * runs separately. The payload comes either from the impact event or from the end of the arc.
 */
using Veltrane.Scripts.Content.Templates.Cards;
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.App.UseCases.Cards.Thrown;

/// <summary>A card that throws a projectile at the crosshair and delivers its payload, once, where that lands.</summary>
public abstract class AThrownCardUseCase(CardSetup setup) : ACardUseCase(setup)
{
    protected const float AimRange = 1000f;

    /// <summary>How far a throw goes when the crosshair is on nothing.</summary>
    protected const float MissDistance = 20f;

    private const float FallbackSpeed = 20f;
    private const float EasingExponent = 1.3f;
    private const float SpinDegreesPerSecond = 200f;
    private const float MinDirectionSqrMagnitude = 0.0001f;

    public sealed override void OnUse(IUnitConfig cardConfig)
    {
        var end = GetRaycastPosition(new(Viewer.Position, Viewer.Forward));
        var start = Viewer.Position + Viewer.Rotation * cardConfig.BulletOffset;
        if (cardConfig.BarrelPrefab is { } template)
            Launch(template, ThrowArc.Between(start, end, Viewer.Right, cardConfig), cardConfig).Forget();
        base.OnUse(cardConfig);
    }

    protected abstract Vector3 GetRaycastPosition(Ray sight);

    protected abstract void Deliver(Vector3 position, IUnitConfig config);

    private async Task Launch(string template, ThrowArc arc, IUnitConfig config)
    {
        var projectile = CardTemplates.Projectiles[template].Instantiate(arc.Start, Quaternion.Identity);
        projectile.OnImpact += position => Deliver(position, config);

        // Timed by the straight distance, not the length of the curve: 40 units at speed 20 take 2
        // seconds.
        var duration = Vector3.Distance(arc.Start, arc.End) / (config.BulletSpeed > 0f ? config.BulletSpeed : FallbackSpeed);
        var elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Time.Delta;
            // Fast at first, then slowing: halfway through the time, t is 1 - 0.5^1.3, about 0.59.
            // The inner Min keeps the base of the power from going negative on the last step.
            var (position, tangent) = arc.Evaluate(1f - MathF.Pow(1f - MathF.Min(elapsed / duration, 1f), EasingExponent));
            projectile.Node.Position = position;
            if (tangent.LengthSquared() > MinDirectionSqrMagnitude)
            {
                var spin = Quaternion.AngleAxis(elapsed * SpinDegreesPerSecond, Vector3.Right);
                projectile.Node.Rotation = Quaternion.LookRotation(tangent) * spin;
            }

            await Wait.NextStep();
            // An impact has already delivered through the event, so going on would deliver twice.
            if (projectile.HasImpacted || projectile.IsDestroyed)
                return;
        }

        // Removed before the delivery, so that no late impact can trigger a second one.
        projectile.Node.DestroyNow();
        Deliver(arc.End, config);
    }
}
