/*
 * Keeps items in numbered slots and lists those whose boxes meet a box or a ray. Add hands out a
 * slot that the caller keeps and passes to Set, Hide, Meets and Remove. Slot s has its bounds in
 * lane s % 8 of block s / 8, and both searches compare a block at once and let Collect turn the
 * matching lanes back into items. Slots are reused but the range searched never shrinks, so its
 * length follows the most items held at one time.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Veltrane.Engine.Physics;

/// <summary>
/// Finds the items whose bounds meet a box or a ray. It tests eight at a time in flat arrays: for the thousand or so
/// that a battle holds this is quicker than a tree, and moving an item costs nothing.
/// </summary>
internal sealed class BroadPhase<T>
    where T : class
{
    /// <summary>
    /// Has to equal the number of floats in a Vector256, because Load reads a full vector from a
    /// row without a bounds check.
    /// </summary>
    private const int Lanes = 8;

    private readonly List<T?> _items = [];
    private readonly Stack<int> _freeSlots = [];
    private Block[] _blocks = new Block[16];

    /// <summary>
    /// Rounded up to whole blocks: 9 slots take 2 blocks, and the last one then has 7 lanes that
    /// belong to no item.
    /// </summary>
    private Span<Block> UsedBlocks => _blocks.AsSpan(0, (_items.Count + Lanes - 1) / Lanes);

    /// <summary>Gives the item a slot, which must be <see cref="Set"/> before the next search.</summary>
    public int Add(T item)
    {
        if (!_freeSlots.TryPop(out var slot))
        {
            slot = _items.Count;
            _items.Add(null);
            // Leaves room for every slot to be free at once, so that Remove need not allocate.
            _freeSlots.EnsureCapacity(_items.Capacity);
            // 16 blocks hold slots 0 to 127, so slot 128 is the first to double them.
            if (slot == _blocks.Length * Lanes)
                Array.Resize(ref _blocks, _blocks.Length * 2);
        }

        _items[slot] = item;
        return slot;
    }

    /// <summary>
    /// The slot may go to another item at the next Add, so the caller must not use it afterwards.
    /// </summary>
    public void Remove(int slot)
    {
        Hide(slot);
        _items[slot] = null;
        _freeSlots.Push(slot);
    }

    /// <summary>
    /// Moves the box to a far point of no size instead of marking the slot, so the searches need no
    /// extra test. The item keeps its slot, and Set brings it back.
    /// </summary>
    public void Hide(int slot) => Set(slot, Bounds.Around(new(1e20f), Vector3.Zero));

    public void Set(int slot, in Bounds bounds)
    {
        ref var block = ref _blocks[slot / Lanes];
        var lane = slot % Lanes;
        (block.MinX[lane], block.MinY[lane], block.MinZ[lane]) = (bounds.Min.X, bounds.Min.Y, bounds.Min.Z);
        (block.MaxX[lane], block.MaxY[lane], block.MaxZ[lane]) = (bounds.Max.X, bounds.Max.Y, bounds.Max.Z);
    }

    public void Find(in Bounds bounds, List<T> found)
    {
        Reset(found);
        var (minX, minY, minZ) = Spread(bounds.Min);
        var (maxX, maxY, maxZ) = Spread(bounds.Max);
        var blocks = UsedBlocks;
        for (var index = 0; index < blocks.Length; index++)
        {
            ref var block = ref blocks[index];

            // Most blocks lie elsewhere on the map, so the height is tested only for those that pass across it.
            var across = Vector256.LessThanOrEqual(Load(block.MinX), maxX) & Vector256.LessThanOrEqual(minX, Load(block.MaxX))
                & Vector256.LessThanOrEqual(Load(block.MinZ), maxZ) & Vector256.LessThanOrEqual(minZ, Load(block.MaxZ));
            // The mask has one bit for each lane, so zero means that none of the eight passed.
            if (across.ExtractMostSignificantBits() == 0)
                continue;

            var meets = across & Vector256.LessThanOrEqual(Load(block.MinY), maxY) & Vector256.LessThanOrEqual(minY, Load(block.MaxY));
            if (meets.ExtractMostSignificantBits() is not 0 and var lanes)
                Collect(index, lanes, found);
        }
    }

    /// <summary>Whether the item in a slot would be found by a search of this box.</summary>
    public bool Meets(int slot, in Bounds bounds)
    {
        // These are the comparisons of the box search for one lane, and must stay the same: boxes
        // that only touch do meet, and a NaN on either side meets nothing.
        ref var block = ref _blocks[slot / Lanes];
        var lane = slot % Lanes;
        return block.MinX[lane] <= bounds.Max.X && bounds.Min.X <= block.MaxX[lane]
            && block.MinY[lane] <= bounds.Max.Y && bounds.Min.Y <= block.MaxY[lane]
            && block.MinZ[lane] <= bounds.Max.Z && bounds.Min.Z <= block.MaxZ[lane];
    }

    public void Find(in Ray ray, float length, List<T> found)
    {
        Reset(found);
        var (x, y, z) = Spread(ray.Origin);
        // A direction of 0 on an axis would give infinity, and infinity times a distance of 0 is
        // NaN. With the clamp, an origin at x = 5 and a box from 3 to 7 give -2e12 to 2e12, which
        // limits nothing, while a box from 6 to 7 is entered at 1e12, beyond any ordinary length.
        var (perX, perY, perZ) = Spread(Vector3.Clamp(Vector3.One / ray.Direction, new(-1e12f), new(1e12f)));
        var blocks = UsedBlocks;
        for (var index = 0; index < blocks.Length; index++)
        {
            ref var block = ref blocks[index];
            // Both are measured in multiples of the ray's direction, so length is a distance only
            // if the direction has length 1. Starting enter at 0 drops boxes behind the origin,
            // whose leave is negative, and keeps those that the ray starts in.
            var (enter, leave) = (Vector256<float>.Zero, Vector256.Create(length));
            Clip((Load(block.MinX) - x) * perX, (Load(block.MaxX) - x) * perX, ref enter, ref leave);
            Clip((Load(block.MinY) - y) * perY, (Load(block.MaxY) - y) * perY, ref enter, ref leave);
            Clip((Load(block.MinZ) - z) * perZ, (Load(block.MaxZ) - z) * perZ, ref enter, ref leave);
            if (Vector256.LessThanOrEqual(enter, leave).ExtractMostSignificantBits() is not 0 and var lanes)
                Collect(index, lanes, found);
        }
    }

    private void Reset(List<T> found)
    {
        found.Clear();
        // Room for all items up front, so that the list does not grow in the middle of a search.
        found.EnsureCapacity(_items.Count);
    }

    private void Collect(int block, uint lanes, List<T> found)
    {
        // Each round takes the lowest set bit and clears it: for block 2, lanes 0b1010 gives slots
        // 17 and 19.
        for (; lanes != 0; lanes &= lanes - 1)
        {
            var slot = block * Lanes + BitOperations.TrailingZeroCount(lanes);
            // Lanes past the last slot still hold zeros, which is a box at the world's origin that
            // a search there would match. Removed slots hold null.
            if (slot < _items.Count && _items[slot] is { } item)
                found.Add(item);
        }
    }

    private static void Clip(Vector256<float> a, Vector256<float> b, ref Vector256<float> enter, ref Vector256<float> leave)
    {
        // The smaller value is the nearer face whichever way the ray points. The ray is inside the
        // box where it has entered on all axes and left on none, hence the latest entry and the
        // earliest exit. The native forms do not promise one result for NaN on every processor, so
        // they rely on the clamp in Find.
        enter = Vector256.MaxNative(enter, Vector256.MinNative(a, b));
        leave = Vector256.MinNative(leave, Vector256.MaxNative(a, b));
    }

    private static Vector256<float> Load(in Row row) => Vector256.LoadUnsafe(in row[0]);

    private static (Vector256<float> X, Vector256<float> Y, Vector256<float> Z) Spread(Vector3 vector) =>
        (Vector256.Create(vector.X), Vector256.Create(vector.Y), Vector256.Create(vector.Z));

    private struct Block
    {
        public Row MinX, MinY, MinZ, MaxX, MaxY, MaxZ;
    }

    /// <summary>
    /// Lays eight floats side by side within the block itself, so that a row loads as one vector
    /// without following a reference.
    /// </summary>
    [InlineArray(Lanes)]
    private struct Row
    {
        private float _first;
    }
}
