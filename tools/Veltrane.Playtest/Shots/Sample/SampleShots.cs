/*
 * Offers three views of one staged skirmish: from the air under an interface, at dusk from lower
 * down, and from the air through glitch filters. Each shot adds its camera and then calls
 * Skirmish, which places the models and runs the host until the effects are at the right age. The
 * order inside Skirmish matters, because every run advances the whole scene.
 */
using Veltrane.Engine.Effects;
using Veltrane.Engine.Rendering;
using Veltrane.Engine.Rendering.Filters;
using Veltrane.Scripts.Content.Effects;
using Veltrane.Scripts.Content.Models;
using Veltrane.Scripts.Content.Models.Air;
using Veltrane.Scripts.Content.Models.Gear;
using Veltrane.Scripts.Content.Models.Ground;

namespace Veltrane.Playtest.Shots.Sample;

/// <summary>A staged skirmish that shows what the renderer can do.</summary>
internal sealed class SampleShots : IShotSource
{
    /// <summary>
    /// Shared by the "sample-dusk" world and the outpost picture in the interface; the other shots
    /// leave their world's atmosphere alone.
    /// </summary>
    private static readonly Atmosphere Dusk = new()
    {
        SunBearing = 325f,
        SunElevation = 11f,
        SunColor = Color.Hex(0xFFB878),
        SunIntensity = 2.2f,
        SkyLight = Color.Hex(0x7078B4),
        GroundLight = Color.Hex(0x6A5560),
        Zenith = Color.Hex(0x34427E),
        Horizon = Color.Hex(0xD9977E),
    };

    public IEnumerable<Shot> Shots =>
    [
        new("sample", stage =>
        {
            stage.Host.Add(SampleInterface.Build(Dusk));
            FromTheAir(stage);
        }),
        new("sample-dusk", stage =>
        {
            stage.World.Graphics.Atmosphere = Dusk;
            stage.AddCamera(new(26f, 17f, -58f), new(-6f, 6f, 0f), 45f);
            Skirmish(stage);
        }),
        new("sample-glitch", stage =>
        {
            FromTheAir(stage);
            stage.Host.Add(new Node { new AnalogGlitch(), new DigitalGlitch(), new Scanlines() });
        }),
    ];

    private static void FromTheAir(ShotStage stage)
    {
        stage.AddCamera(new(30f, 46f, -66f), new(-6f, 0f, 2f), 42f);
        Skirmish(stage);
    }

    private static void Skirmish(ShotStage stage)
    {
        stage.Host.Add(SampleOutpost.Build());
        Place(new CommandTruckModel(), new(-1f, 0f, 14f), 170f);
        Place(new TankModel(Livery.Allied), new(2f, 0f, -4f), 165f);
        Place(new TankModel(Livery.Enemy), new(8f, 0f, -30f), -20f);
        Place(new BtrModel(Livery.Enemy), new(-2f, 0f, -21f), 10f);
        Place(new HelicopterModel(Livery.Enemy), new(-27f, 13f, -24f), 50f);
        // The first soldier alone carries a launcher. The remainder staggers the line in depth: i
        // = 4 stands at x = 26.6, z = -15.
        for (var i = 0; i < 6; i++)
            Place(new SoldierModel(Livery.Enemy, i == 0), new(17f + i * 2.4f, 0f, -18f + i % 3 * 3f), -50f);

        var shield = stage.Host.Add(new ShieldModel(Livery.Allied) { LocalPosition = new(-1f, 0f, 8f) });
        shield.Dome.Node.LocalScale = new(21f);

        // Burns for 3 seconds before the rocket exists, so the fire is well developed while the
        // rocket is still at its start.
        Play(Burning.Fire(), new(-2f, 1.5f, -21f), 3f);
        var rocket = stage.Host.Add(new Node { Gunfire.RocketTrail(), Gunfire.EngineFlare() });
        rocket.Position = new(-24f, 12f, -21f);
        // Lasts exactly as long as the explosion's run below, so the rocket is just arriving when
        // the picture is taken. Change both times together.
        rocket.MoveTo(new(-9f, 7f, -3f), 0.3f).WithEase(Ease.Linear);
        Play(Explosions.Large(), new(19f, 0.5f, -4f), 0.3f);

        void Place(Model model, Vector3 position, float yaw) =>
            stage.Host.Add(model).SetPose(position, Quaternion.Euler(0f, yaw, 0f));

        void Play(ParticleSystem effect, Vector3 position, float seconds)
        {
            stage.Host.Add(effect.Node).Position = position;
            effect.Play();
            stage.Host.Run(seconds);
        }
    }
}
