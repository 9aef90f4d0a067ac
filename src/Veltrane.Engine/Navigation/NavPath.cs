using System.Runtime.InteropServices;

namespace Veltrane.Engine.Navigation;

/// <summary>The result of a path search; keep one and pass it again to search without allocating.</summary>
public sealed class NavPath
{
    private readonly List<Vector3> _corners = new(32);

    public PathStatus Status { get; internal set; }

    /// <summary>The start, every turn and the end.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(_corners);

    internal void Add(Vector3 corner) => _corners.Add(corner);

    internal void Clear()
    {
        _corners.Clear();
        Status = PathStatus.Invalid;
    }
}
