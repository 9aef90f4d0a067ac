using Veltrane.Engine.Effects;
using Veltrane.Engine.Physics;
using Veltrane.Engine.Rendering;
using Veltrane.Scripts.Content.Models;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Presentation.View.Units;

namespace Veltrane.Scripts.Content.Templates.Units;

/// <summary>Turns a model into the pieces that a unit's view works with.</summary>
internal static class Rigging
{
    /// <summary>A box around the model's body, leaving out barrels, rotors and aerials.</summary>
    public static BoxCollider BodyBox(this UnitModel model, float height)
    {
        var bounds = model.Body.Bounds;
        return new(bounds.Size with { Y = height }, bounds.Center with { Y = bounds.Min.Y + height / 2f });
    }

    /// <summary>A rig on a new node. Unless one is given, the main body is a plain one on the model.</summary>
    public static UnitRig Rig(this UnitModel model, Livery livery, Collider collider, RigidBody? body = null)
    {
        var root = new Node { model, collider, new EasedPose() };

        // Triggers are for devices that nobody aims at.
        root.Layer = collider.IsTrigger ? Layers.IgnoreRaycast : Layers.Unit;

        var markerSize = Math.Clamp(collider.Bounds.Size.Length() * 9f + 30f, 56f, 110f);
        var markers = new UnitMarkers(livery == Livery.Enemy ? Theme.Enemy : Theme.Ally, markerSize);
        root.Add(markers);
        markers.LocalPosition = collider.Bounds.Center;
        markers.Active = !collider.IsTrigger;
        return new(root, collider, body ?? model.Body.Add(new RigidBody { IsKinematic = true }), markers, model.Muzzle);
    }

    /// <summary>Gives a piece a body that lands on its box once it is let loose.</summary>
    public static RigidBody Loosen(this ModelPart part, float mass, float? inertia = null, Joint? joint = null) =>
        part.Add(new RigidBody
        {
            IsKinematic = true,
            Mass = mass,
            Inertia = inertia,
            Joint = joint,
            Hull = Shape.Box(part.Bounds.Center, part.Bounds.Size * 0.85f),
        });

    /// <summary>Hangs an effect on a node and returns it.</summary>
    public static ParticleSystem Emit(this Node node, ParticleSystem effect, Vector3 position = default, float scale = 1f)
    {
        (effect.Node.LocalPosition, effect.Node.LocalScale) = (position, new(scale));
        return node.Add(effect);
    }
}
