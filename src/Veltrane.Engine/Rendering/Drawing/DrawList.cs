using System.Runtime.InteropServices;
using Veltrane.Engine.Cameras;
using Veltrane.Engine.Meshes;

namespace Veltrane.Engine.Rendering.Drawing;

/// <summary>One frame's worth of things to draw: culled, batched and sorted, ready for a device.</summary>
public sealed partial class DrawList
{
    private const int MostIdleTriangles = 50_000;

    /// <summary>How many pixels a mesh's diagonal spans where its coarse twin takes over.</summary>
    public const float CoarseBelowPixels = 96f;

    private readonly Dictionary<(Mesh, Material), MeshBatch> _batchOf = [];
    private readonly List<MeshBatch> _batches = [];
    private Frustum _seen;
    private Frustum _sunlit;
    private float _coarseReach;

    public Viewpoint View { get; private set; }

    /// <summary>Null in a frame without a shadow map.</summary>
    public SunView? Sun { get; private set; }

    /// <summary>In the order of their materials; some may be empty.</summary>
    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <param name="pixelsHigh">The height of the picture, by which a mesh's size on it is judged.</param>
    public void Begin(in Viewpoint view, SunView? sun, int pixelsHigh)
    {
        (View, Sun) = (view, sun);
        _coarseReach = 2f * view.Spread.Y * CoarseBelowPixels / pixelsHigh;
        (_seen, _sunlit) = (new(view.ToClip), new(sun?.ToClip ?? default));
        ClearBatches();
        ClearQuads();
    }

    /// <param name="coarse">A simpler mesh of about the same bounds, drawn instead where the mesh would look small.</param>
    public void AddMesh(
        Mesh mesh,
        in Matrix4x4 matrix,
        Material material,
        Color tint,
        Color emission = default,
        bool castsShadow = true,
        Mesh? coarse = null)
    {
        var bounds = mesh.Bounds.Transform(matrix);
        var isSeen = _seen.Touches(bounds);
        var isCaster = castsShadow && material <= Material.Ground && Sun is not null && _sunlit.Touches(bounds);
        if (!isSeen && !isCaster)
            return;

        var batch = BatchFor(coarse is not null && LooksSmall(mesh.Bounds.Size, bounds.Center, matrix) ? coarse : mesh, material);
        if (isSeen)
            batch.Visible.Add(new(matrix, tint, emission));
        if (isCaster)
            batch.Casters.Add(new(matrix, tint, emission));
    }

    /// <summary>
    /// Whether the mesh's diagonal spans fewer pixels than the coarse twin is drawn below. Judged by the depth of its
    /// middle and the largest scale of the matrix, so that turning a mesh never changes which one is drawn.
    /// </summary>
    private bool LooksSmall(Vector3 size, Vector3 middle, in Matrix4x4 matrix)
    {
        var depth = Vector3.Dot(middle - View.Position, View.Forward);
        return depth > 0f && size.Length() * matrix.LargestScale < depth * _coarseReach;
    }

    private MeshBatch BatchFor(Mesh mesh, Material material)
    {
        if (_batchOf.TryGetValue((mesh, material), out var batch))
            return batch;

        var index = _batches.Count;
        while (index > 0 && _batches[index - 1].Material > material)
            index--;
        _batches.Insert(index, batch = new(mesh, material));
        return _batchOf[(mesh, material)] = batch;
    }

    /// <summary>Batches are kept for their lists, until so much is idle that it must be scenery of a level now gone.</summary>
    /// <summary>Lets go of every mesh it has batched, so that a list kept for rare use holds none of them alive.</summary>
    public void Forget()
    {
        ClearQuads();
        _batches.Clear();
        _batchOf.Clear();
    }

    private void ClearBatches()
    {
        var idle = 0;
        foreach (var batch in _batches)
        {
            idle += batch.Visible.Count + batch.Casters.Count == 0 ? batch.Mesh.TriangleCount : 0;
            batch.Visible.Clear();
            batch.Casters.Clear();
        }

        if (idle > MostIdleTriangles)
        {
            _batches.Clear();
            _batchOf.Clear();
        }
    }
}
