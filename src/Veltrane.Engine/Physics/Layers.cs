namespace Veltrane.Engine.Physics;

/// <summary>The values of <see cref="Node.Layer"/>. A collider is on the layer of its own node.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Terrain and whatever stands on it for good.</summary>
    public const int Ground = 1;

    /// <summary>Volumes that make contacts but that rays pass through.</summary>
    public const int IgnoreRaycast = 2;

    public const int Unit = 3;

    /// <summary>Rays pass through projectiles, and projectiles through each other.</summary>
    public const int Projectile = 4;

    public const int BulletDeadZone = 5;

    /// <summary>The layers whose colliders make contacts with those of a layer.</summary>
    public static LayerMask TouchedBy(int layer) => layer == Projectile ? LayerMask.All.Except(Projectile) : LayerMask.All;
}
