namespace Veltrane.Engine.Physics;

/// <summary>How far a joint bends about x, y and z, in degrees. The presets suit a figure facing +z, arms down.</summary>
public readonly record struct JointLimits(Vector3 Min, Vector3 Max)
{
    public static JointLimits Neck => new(new(-35f, -50f, -25f), new(40f, 50f, 25f));
    public static JointLimits Shoulder => new(new(-130f, -40f, -80f), new(50f, 40f, 80f));
    public static JointLimits Elbow => new(new(-120f, -5f, -5f), new(0f, 5f, 5f));
    public static JointLimits Hip => new(new(-85f, -20f, -30f), new(20f, 20f, 30f));
    public static JointLimits Knee => new(new(0f, -3f, -3f), new(115f, 3f, 3f));
}
