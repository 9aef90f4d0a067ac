/*
 * Packs a set of layers into an int, one bit for each, so that tests and changes are single bit
 * operations.
 */
namespace Veltrane.Engine.Physics;

/// <summary>A set of <see cref="Layers"/>.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    /// <summary>Every layer that rays normally hit.</summary>
    public static LayerMask Visible { get; } = All.Except(Layers.IgnoreRaycast).Except(Layers.Projectile);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;

        return new(bits);
    }

    /// <summary>
    /// The shift uses the low five bits of its count, so layer 32 would read as layer 0.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask Except(int layer) => new(Bits & ~(1 << layer));
}
