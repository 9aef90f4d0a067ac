using Veltrane.Engine.Physics;

namespace Veltrane.Scripts.Presentation.View.Units.Cover;

/// <summary>Cover for allied soldiers: a row of places behind a box, on the side away from its node's forward.</summary>
public sealed class FriendlyInfantryCoverNode : Component
{
    private const float NavMeshSampleRadius = 2.5f;

    private readonly HashSet<int> _occupiedSlots = [];

    public int Capacity { get; init => field = Math.Max(1, value); } = 2;

    public Vector3 CoverOffset { get; init; }

    /// <summary>Turns the row, in degrees, without turning the way its soldiers face.</summary>
    public Vector3 CoverRotation { get; init; }

    /// <summary>The box, when the node has no box collider.</summary>
    public Vector3 CoverSize { get; init; } = new(2f);

    /// <summary>The gap between the box and the row.</summary>
    public float StandDistance { get; init; } = 1.2f;

    /// <summary>The least distance between neighbours.</summary>
    public float SlotSpacing { get; init; } = 1.4f;

    /// <summary>Places that stand in for the computed ones of the same index.</summary>
    public IReadOnlyList<Node?> SlotPoints { get; init; } = [];

    public Vector3 Position => Node.Position;

    public Vector3 Forward => Node.Forward;

    protected override void OnEnabled() => FriendlyInfantryCoverRoster.Of(World).Add(this);

    protected override void OnDisabled() => FriendlyInfantryCoverRoster.Of(World).Remove(this);

    /// <summary>-1 when every place is taken.</summary>
    public int GetClosestAvailableSlotIndex(Vector3 fromPosition)
    {
        var (closest, least) = (-1, float.MaxValue);
        for (var slot = 0; slot < Capacity; slot++)
        {
            if (_occupiedSlots.Contains(slot))
                continue;

            var distance = Vector3.DistanceSquared(GetSlotPosition(slot), fromPosition);
            if (distance < least)
                (closest, least) = (slot, distance);
        }

        return closest;
    }

    public bool TryReserveSlot(int slotIndex) => slotIndex >= 0 && slotIndex < Capacity && _occupiedSlots.Add(slotIndex);

    public void ReleaseSlot(int slotIndex) => _occupiedSlots.Remove(slotIndex);

    /// <summary>The place, moved onto the navigation mesh if that is near.</summary>
    public Vector3 GetSlotPosition(int slotIndex)
    {
        if (slotIndex < 0)
            return Position;

        var raw = ResolveRawSlotPosition(slotIndex);
        return World.Navigation.TryGetNearestPoint(raw, NavMeshSampleRadius, out var snapped) ? snapped : raw;
    }

    private Vector3 ResolveRawSlotPosition(int slot)
    {
        if (slot < SlotPoints.Count && SlotPoints[slot] is { IsDestroyed: false } point)
            return point.Position;

        var box = Node.Get<BoxCollider>();
        var center = Node.ToWorldPoint((box?.Center ?? Vector3.Zero) + CoverOffset);
        var size = (box?.Size ?? CoverSize) * Vector3.Abs(Node.Scale);
        var sideways = MathF.Max(SlotSpacing, size.X / Capacity) * (slot - (Capacity - 1) * 0.5f);
        return center + Node.Rotation * Quaternion.Euler(CoverRotation) * new Vector3(sideways, 0f, -size.Z / 2f - StandDistance);
    }
}
