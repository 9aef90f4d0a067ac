namespace Veltrane.Scripts.Content.Models.Ground;

/// <summary>A jointed foot soldier, drawn half as large again as life, with a rifle or a rocket tube.</summary>
public sealed partial class SoldierModel : UnitModel
{
    /// <summary>Metres covered by one full cycle of the legs.</summary>
    public const float StrideLength = 3.4f;

    private const float HipHeight = 1.25f;

    private readonly float _carryPitch;

    public SoldierModel(Livery livery, bool carriesLauncher = false)
        : base("Soldier", Torso, livery)
    {
        Head = Body.Mount(new ModelPart("Head", Helmeted, livery, new(0, 0.98f, 0.02f)));
        LeftArm = Body.Mount(new ModelPart("LeftArm", SupportArm, livery, new(-0.46f, 0.78f, 0)));
        RightArm = Body.Mount(new ModelPart("RightArm", TriggerArm, livery, new(0.46f, 0.78f, 0)));
        LeftLeg = Body.Mount(new ModelPart("LeftLeg", Thigh, livery, new(-0.21f, 0, 0)));
        RightLeg = Body.Mount(new ModelPart("RightLeg", Thigh, livery, new(0.21f, 0, 0)));
        LeftShin = LeftLeg.Mount(new ModelPart("LeftShin", Shin, livery, new(0, -0.58f, 0)));
        RightShin = RightLeg.Mount(new ModelPart("RightShin", Shin, livery, new(0, -0.58f, 0)));
        Weapon = RightArm.Mount(carriesLauncher
            ? new ModelPart("Launcher", Launcher, livery, new(-0.02f, 0.3f, 0.2f))
            : new ModelPart("Rifle", Rifle, livery, new(-0.24f, 0.02f, 0.6f)));
        Muzzle = Weapon.Mark("Muzzle", new(0, 0, Weapon.Bounds.Max.Z));
        _carryPitch = carriesLauncher ? -22 : 32;
        Pose(0, 0, 0);
    }

    public ModelPart Head { get; }
    public ModelPart LeftArm { get; }
    public ModelPart RightArm { get; }
    public ModelPart LeftLeg { get; }
    public ModelPart RightLeg { get; }
    public ModelPart LeftShin { get; }
    public ModelPart RightShin { get; }
    public ModelPart Weapon { get; }

    /// <summary>Sets every joint. The body's origin is at the hips; each limb's is at its joint.</summary>
    /// <param name="stride">Leg cycles run so far: distance over <see cref="StrideLength"/>.</param>
    /// <param name="running">0 standing to 1 at a full run.</param>
    /// <param name="aiming">0 with the weapon carried to 1 with it levelled.</param>
    public void Pose(float stride, float running, float aiming)
    {
        var (swing, lift) = MathF.SinCos(stride * MathF.Tau);
        var braced = aiming * (1 - running);
        var lean = 13 * running + 6 * braced;
        var arms = Pitch(_carryPitch * (1 - aiming) - lean + 5 * swing * running);

        Body.LocalPosition = new(0, HipHeight + (MathF.Abs(swing) * 0.14f - 0.08f) * running - 0.07f * braced, 0);
        Body.LocalRotation = Quaternion.Euler(lean, 7 * swing * running, 0);
        Head.LocalRotation = Pitch(-lean * 0.7f);
        LeftArm.LocalRotation = arms;
        RightArm.LocalRotation = arms;
        LeftLeg.LocalRotation = Pitch((-48 * swing - 24) * running - 36 * braced);
        RightLeg.LocalRotation = Pitch((48 * swing - 24) * running + 6 * braced);
        LeftShin.LocalRotation = Pitch((48 + 42 * lift) * running + 28 * braced);
        RightShin.LocalRotation = Pitch((48 - 42 * lift) * running + 14 * braced);
    }

    private static Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.Right, degrees * Scalar.DegToRad);
}
