/*
 * Provides named templates for the objects that cards throw and for the field that one of them can
 * open. The factories build a node from a trigger collider, a view and an effect. The view
 * receives the same trigger and effect instances that go into the node, so the two must not be
 * created separately.
 */
using Veltrane.Engine.Effects;
using Veltrane.Engine.Physics;
using Veltrane.Scripts.Content.Effects;
using Veltrane.Scripts.Content.Models;
using Veltrane.Scripts.Content.Models.Gear;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Presentation.View.Units.Devices;

namespace Veltrane.Scripts.Content.Templates.Cards;

/// <summary>What cards throw and the fields that they open, by the names that their records give.</summary>
public static class CardTemplates
{
    private const float ModelScale = 1.6f;
    /// <summary>
    /// Sizes both the trigger and the lightning, which keeps the area that is drawn equal to the
    /// area that is affected.
    /// </summary>
    private const float PulseRadius = 12f;

    public static IReadOnlyDictionary<string, Template<CardProjectileView>> Projectiles { get; } =
        new Template<CardProjectileView>[]
        {
            new("MineBarrel", () => Projectile(new MineBarrelModel(), Explosions.Small(), SoundEvents.Sfx25mmExplosion)),
            new("PulseDevice", () => Projectile(new PulseDeviceModel(), Energy.PulseBurst(), SoundEvents.SfxHydra70Explosion)),
        }.ToDictionary(template => template.Name);

    public static IReadOnlyDictionary<string, Template<EMPFieldView>> Fields { get; } =
        new Template<EMPFieldView>[] { new("PulseField", PulseField) }.ToDictionary(template => template.Name);

    private static Node Projectile(Model model, ParticleSystem explosion, SoundEvents sound)
    {
        // Only the model is enlarged. The collider is its sibling, so its radius stays 0.5.
        model.LocalScale = new(ModelScale);
        var trigger = new SphereCollider(0.5f) { IsTrigger = true };
        var node = new Node { trigger, new CardProjectileView(trigger, explosion, sound), model, explosion.Node };
        node.Layer = Engine.Physics.Layers.Projectile;
        return node;
    }

    /// <summary>
    /// Sits on the IgnoreRaycast layer, not the projectiles' one, so default raycasts should not
    /// stop at this wide sphere.
    /// </summary>
    private static Node PulseField()
    {
        var (trigger, lightning) = (new SphereCollider(PulseRadius) { IsTrigger = true }, Energy.PulseField(PulseRadius));
        var node = new Node { trigger, new EMPFieldView(trigger, lightning), lightning.Node };
        node.Layer = Engine.Physics.Layers.IgnoreRaycast;
        return node;
    }
}
