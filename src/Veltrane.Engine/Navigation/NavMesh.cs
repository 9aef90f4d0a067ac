namespace Veltrane.Engine.Navigation;

/// <summary>The level ground that agents may stand on, as linked triangles. Never changes once baked.</summary>
public sealed partial class NavMesh
{
    // Triangle t owns edges 3t to 3t + 2.
    private readonly MeshEdge[] _edges;
    private readonly int[] _borders;
    private readonly int[] _islands;
    private readonly TriangleGrid _grid;

    /// <param name="corners">Three for each triangle, anticlockwise.</param>
    /// <param name="height">The world height of the ground.</param>
    internal NavMesh(Vector2[] corners, float height)
    {
        Height = height;
        _edges = Link(corners);
        _borders = [.. Enumerable.Range(0, _edges.Length).Where(edge => _edges[edge].IsBorder)];
        _islands = FindIslands();
        _grid = new TriangleGrid(_edges);
    }

    public static NavMesh Empty { get; } = new([], 0f);

    public float Height { get; }

    public int TriangleCount => _edges.Length / 3;

    internal ReadOnlySpan<MeshEdge> Edges => _edges;

    /// <summary>Triangles with a way between them share an island.</summary>
    internal int IslandOf(MeshSpot spot) => _islands[spot.Triangle];

    private ReadOnlySpan<MeshEdge> EdgesOf(int triangle) => _edges.AsSpan(triangle * 3, 3);

    private static MeshEdge[] Link(Vector2[] corners)
    {
        var sides = corners.Select((corner, index) => (From: corner, To: corners[index / 3 * 3 + (index + 1) % 3])).ToArray();
        var owners = new Dictionary<(Vector2, Vector2), int>();
        foreach (var (index, side) in sides.Index())
            owners[side] = index / 3;

        return [.. sides.Select(side => new MeshEdge(side.From, side.To, owners.GetValueOrDefault((side.To, side.From), -1)))];
    }

    private int[] FindIslands()
    {
        var islands = new int[TriangleCount];
        Array.Fill(islands, -1);
        var open = new Stack<int>();
        for (var seed = 0; seed < islands.Length; seed++)
        {
            open.Push(seed);
            while (open.TryPop(out var triangle))
            {
                if (triangle < 0 || islands[triangle] >= 0)
                    continue;

                islands[triangle] = seed;
                foreach (var edge in EdgesOf(triangle))
                    open.Push(edge.Neighbour);
            }
        }

        return islands;
    }
}
