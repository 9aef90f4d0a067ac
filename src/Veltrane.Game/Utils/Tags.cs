namespace Veltrane.Scripts.Utils;

/// <summary>The values of <see cref="Node.Tag"/>.</summary>
public static class Tags
{
    /// <summary>The walls around a level, at which every flight ends.</summary>
    public const string BulletDeadZone = "BulletDeadZone";
}
