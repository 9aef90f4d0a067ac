/*
 * Composes a small scene of models for each card and offers it as a factory, so no model is built
 * until a picture is wanted. The helpers pose or decorate a fresh node and hand it back, which
 * lets them nest inside one expression. Portrait then gathers the nodes under one root and sets
 * the shared camera. ModelPictures registers the factories under names starting with "cards/". The
 * effect meshes are static and shared, while models are changed in place and so must be new for
 * each photo.
 */
using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering;
using Veltrane.Scripts.Content.Models;
using Veltrane.Scripts.Content.Models.Air;
using Veltrane.Scripts.Content.Models.Gear;
using Veltrane.Scripts.Content.Models.Ground;

namespace Veltrane.Scripts.Content.Pictures;

/// <summary>The little scene on each card, by the card's id.</summary>
internal static class CardPortraits
{
    // As large as a card's window shows a portrait in a 1920 x 1080 window; the offer shows one of them far larger.
    private const int Side = 296;
    private const int OfferSide = 560;

    private static readonly Livery Allied = Livery.Allied;
    private static readonly Paint Flame = new(Color.Hex(0xFF6A14), 0.7f);

    /// <summary>
    /// Reaches one unit along +z, so the scale given to Prop is also the length of the flash. Flame
    /// must stay declared above, because static fields are initialised in textual order and this
    /// builder reads it.
    /// </summary>
    private static readonly Mesh Blast = Mesh.Build(m =>
    {
        m.Lathe(new Paint(Color.Hex(0xFFD04A), 0.8f), Vector3.Zero, Vector3.Forward, 6, (0f, 0.05f), (0.3f, 0.2f), (1f, 0f));
        m.Around(Vector3.Forward, 5, () => m.Cylinder(Flame, Vector3.Zero, new(0f, 0.42f, 0.45f), 0.11f, 0f, sides: 4));
    });

    /// <summary>
    /// A beam widening downwards to a cross. The two bars differ in depth, 0.2 and 0.22, so that
    /// their front faces don't coincide and flicker.
    /// </summary>
    private static readonly Mesh RepairBeam = Mesh.Build(m =>
    {
        m.Cylinder(Paints.GreenLight, Vector3.Zero, Vector3.Down * 0.9f, 0.03f, 0.09f, sides: 8);
        m.Box(Paints.GreenLight, Vector3.Down * 1.25f, new(0.8f, 0.26f, 0.2f));
        m.Box(Paints.GreenLight, Vector3.Down * 1.25f, new(0.26f, 0.8f, 0.22f));
    });

    /// <summary>
    /// Six bolts that start 0.75 from the centre, leaving room in the middle for the device. Their
    /// segments thin outwards, from a radius of 0.063 at the root to 0.01 at the tip.
    /// </summary>
    private static readonly Mesh Lightning = Mesh.Build(m => m.Around(Vector3.Forward, 6, () =>
    {
        Vector3[] bolt = [new(0.75f, 0f, 0f), new(1.1f, 0.14f, 0f), new(1.12f, -0.1f, 0f), new(1.5f, 0.06f, 0f)];
        for (var i = 1; i < bolt.Length; i++)
            m.Cylinder(Paints.Plasma, bolt[i - 1], bolt[i], 0.075f - i * 0.012f, 0.07f - i * 0.02f, sides: 4);
    }));

    /// <summary>
    /// The ids are looked up by text, so renaming one here also changes the name its picture is
    /// registered under. Each read of the property makes a new list.
    /// </summary>
    public static IEnumerable<(string, Func<Photo>)> All =>
    [
        ("Soldier", () => Portrait(12f, Rifleman(-1.8f, -0.9f), Rifleman(0.2f, -2f), Firing(Aiming(new(Allied)), 0.7f))),
        ("RPGSoldier", () => Portrait(10f, Aiming(new(Allied, carriesLauncher: true)).Turned(0f, 86f, 0f)) with
        {
            Width = OfferSide,
            Height = OfferSide,
        }),
        ("Jeeps", () => Portrait(26f, new JeepModel(Allied).At(-3.6f, 0f, -2.6f), Gunning(new JeepModel(Allied), 1f))),
        ("BTR", () => Portrait(27f, Gunning(new BtrModel(Allied), 1.4f))),
        ("Tank", () => Portrait(27f, Gunning(new TankModel(Allied), 1.4f))),
        ("HelicopterSupport", () => Portrait(16f, Firing(new HelicopterModel(Allied), 1.6f).Turned(10f, 8f, -14f))),
        ("FighterJet", () => Portrait(34f, new JetModel(Allied).Turned(-4f, -6f, -20f))),
        ("DroneSwarm", () => Portrait(24f, Drone(0f, 0f, 0f), Drone(-2.1f, 0.9f, -1.4f), Drone(0f, 0.9f, -2.8f))),
        ("RepairDrone", () => Portrait(20f, Repairing(new(Allied)))),
        ("ClusterRocket", () => Portrait(10f, Diving(-1.3f, 1f, -0.6f), Diving(0.4f, -0.9f, -2.2f), Diving(0f, 0f, 0f))),
        ("Mine", () => Portrait(40f, Mine(0f, 0f), Mine(-2.2f, -0.8f), Mine(-0.3f, -2.3f))),
        ("ShieldBarrier", () => Portrait(14f, Shielding(new(Allied)))),
        ("EMP", () => Portrait(14f, Discharging(new()))),
        ("AddDefaultAmmo", () => Portrait(22f, AmmoCrateModel.Gun())),
        ("AddRocketAmmo", () => Portrait(22f, AmmoCrateModel.Rocket())),
        ("AddMegaRocketAmmo", () => Portrait(22f, AmmoCrateModel.MegaRocket())),
    ];

    /// <summary>
    /// Only the pitch differs between cards. The yaw of 214 looks back along -z, 34 degrees off
    /// straight on, so models show their fronts; flat props are turned by 34 to face this camera.
    /// </summary>
    private static Photo Portrait(float pitch, params ReadOnlySpan<Node> cast) =>
        new(new Node { cast }, Side, Side) { Rotation = Quaternion.Euler(pitch, 214f, 0f), FieldOfView = 34f, Fill = 0.97f };

    /// <summary>
    /// Returns a plain Node, so calls that need the model's own type, such as Firing, must come
    /// before it in a chain.
    /// </summary>
    private static Node At(this Node node, float x, float y, float z)
    {
        node.LocalPosition = new(x, y, z);
        return node;
    }

    /// <summary>
    /// Replaces the node's rotation instead of adding to it, so a second call discards the first.
    /// </summary>
    private static Node Turned(this Node node, float pitch, float yaw, float roll)
    {
        node.LocalEulerAngles = new(pitch, yaw, roll);
        return node;
    }

    private static Node Prop(Mesh mesh, float scale = 1f)
    {
        var prop = new Node { new MeshRenderer(mesh) { CastsShadow = false } };
        prop.LocalScale = new(scale);
        return prop;
    }

    /// <summary>
    /// The flash becomes a child of the muzzle, so it follows wherever the model is later turned or
    /// placed.
    /// </summary>
    private static UnitModel Firing(UnitModel model, float flash)
    {
        model.Muzzle.Add(Prop(Blast, flash));
        return model;
    }

    /// <summary>
    /// Turned changes the turret in place, so its result is dropped and the whole model is passed
    /// on.
    /// </summary>
    private static UnitModel Gunning(TurretedModel model, float flash)
    {
        model.Turret.Turned(-22f, -6f, 0f);
        return Firing(model, flash);
    }

    private static SoldierModel Aiming(SoldierModel soldier)
    {
        soldier.Pose(stride: 0f, running: 0f, aiming: 1f);
        return soldier;
    }

    /// <summary>
    /// The position doubles as the stride, which keeps two runners at different x out of step.
    /// </summary>
    private static Node Rifleman(float x, float z)
    {
        var soldier = new SoldierModel(Allied);
        soldier.Pose(stride: x, running: 1f, aiming: 0f);
        return soldier.At(x, 0f, z);
    }

    /// <summary>
    /// The roll follows x, so the drones bank differently: -6 degrees at x = 0 and -16.5 at x =
    /// -2.1.
    /// </summary>
    private static Node Drone(float x, float y, float z) => new SwarmDroneModel(Allied).At(x, y, z).Turned(14f, 0f, x * 5f - 6f);

    private static Node Diving(float x, float y, float z) => new ClusterRocketModel(Allied).At(x, y, z).Turned(35f, -25f, 0f);

    private static Node Mine(float x, float z) => new MineModel(Allied).At(x, 0f, z);

    private static RepairDroneModel Repairing(RepairDroneModel drone)
    {
        drone.Muzzle.Add(Prop(RepairBeam).Turned(0f, 34f, 0f));
        return drone;
    }

    /// <summary>
    /// At returns the dome's node, which lets the scale be set in the same statement.
    /// </summary>
    private static ShieldModel Shielding(ShieldModel shield)
    {
        shield.Dome.Node.At(0f, 1.1f, 0f).LocalScale = new(4.1f);
        return shield;
    }

    /// <summary>
    /// Device and lightning are siblings under a new node, so the device's tilt of 16 degrees
    /// doesn't tilt the ring of bolts, which faces the camera at the height of the device's middle.
    /// </summary>
    private static Node Discharging(PulseDeviceModel device) =>
        new Node { device.Turned(0f, 0f, 16f), Prop(Lightning, 0.7f).At(0f, device.Bounds.Center.Y, 0f).Turned(0f, 34f, 0f) };
}
