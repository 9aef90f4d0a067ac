/*
 * Supplies the rocket, drone, wreckage and explosion used to stage an intro's air strike. The
 * templates build their nodes from models and effects made afresh by the factory, while the
 * wreckage shares one mesh. IntroTemplates hands them to the scenario and adds one more explosion
 * to the scene itself, to be warmed up.
 */
using Veltrane.Engine.Effects;
using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering;
using Veltrane.Scripts.Content.Effects;
using Veltrane.Scripts.Content.Models;
using Veltrane.Scripts.Content.Models.Air;
using Veltrane.Scripts.Content.Models.Gear;

namespace Veltrane.Scripts.Content.Templates.Intros;

/// <summary>What an air strike is flown with, and what it leaves. All is larger than life, to be seen from afar.</summary>
public static class StrikeTemplates
{
    /// <summary>
    /// Built once from a fixed seed, so the plates lie the same way in each wreck.
    /// </summary>
    private static readonly Mesh Debris = Mesh.Build(m =>
    {
        var random = new RandomSource(seed: 7);
        for (var i = 0; i < 22; i++)
        {
            // The 22 plates land 3 to 7.5 from the centre, which keeps the middle clear for the
            // vehicle.
            var spot = (random.OnUnitCircle() * random.Range(3f, 7.5f)).OnGround(0.1f);
            using (m.At(spot, random.Range(-20f, 20f), random.Range(0f, 360f)))
                m.Box(Color.Hex(0x2A2724), Vector3.Zero, new(random.Range(0.3f, 1f), 0.2f, random.Range(0.4f, 1.4f)));
        }
    });

    public static Template<Node> Rocket { get; } = new("StrikeRocket", () =>
    {
        var model = ProjectileModel.Rocket();
        model.LocalScale = new(1.5f);
        return new() { model, Gunfire.RocketSmoke(), Gunfire.RocketTrail(), Explosion() };
    });

    public static Template<Node> Drone { get; } = new("StrikeDrone", () => new()
    {
        new SwarmDroneModel(Livery.Allied) { LocalScale = new(1.6f) },
        Gunfire.UnitTracer(isEnemy: false),
        Explosion(),
    });

    /// <summary>Torn plates around the leader's wreck.</summary>
    public static Template<Node> Wreckage { get; } = new("Wreckage", () => new() { new MeshRenderer(Debris) });

    public static ParticleSystem Explosion() => Explosions.Large();
}
