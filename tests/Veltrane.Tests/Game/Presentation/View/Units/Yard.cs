/*
 * Gives the unit tests a headless world whose ground and navigation surface exist before any unit
 * is spawned. Spawn then builds a unit from its template and initialises it at once, ready to be
 * stepped.
 */
using Veltrane.Engine.Navigation;
using Veltrane.Engine.Physics;
using Veltrane.Engine.Platform;
using Veltrane.Scripts.Content.Templates.Units;
using Veltrane.Scripts.Presentation.View.Units;
using Veltrane.Scripts.Utils;

namespace Veltrane.Tests.Game.Presentation.View.Units;

/// <summary>Level ground with a walkable disc 30 m in radius, and an island out of reach 60 m to the east.</summary>
internal sealed class Yard : HeadlessHost
{
    public Yard()
    {
        Add(new Node { Layer = Layers.Ground, Tag = Tags.BulletDeadZone }).Add(new GroundCollider());
        Add(new Node { new NavSurface(Footprint.Circle(Vector2.Zero, 30f), Footprint.Circle(new(60f, 0f), 5f)) });
    }

    public T Spawn<T>(string template, Vector3 position = default)
        where T : UnitView
    {
        // The cast throws if the template's view is not a T. The side comes from the name alone: a
        // template starting with "Enemy", in that exact case, is an enemy.
        var view = (T)UnitTemplates.Get(template).Instantiate(position, Quaternion.Identity);
        view.Init(mass: 150f, isEnemyUnit: template.StartsWith("Enemy", StringComparison.Ordinal), navMeshAgentRadius: 0.5f);
        return view;
    }

    public UnitView Spawn(string template, Vector3 position = default) => Spawn<UnitView>(template, position);
}
