/*
 * Repeatedly cuts off a corner whose triangle holds no other corner, until fewer than three
 * remain. AreaOf supplies the facing that decides which way a corner turns.
 */
namespace Veltrane.Engine.Meshes;

/// <summary>Cuts a flat outline, convex or not, into triangles that keep its winding.</summary>
internal static class EarClipper
{
    public static IEnumerable<(Vector3, Vector3, Vector3)> Triangulate(Vector3[] outline)
    {
        var corners = outline.Where((corner, i) => corner != outline[(i + 1) % outline.Length]).ToList();
        var normal = AreaOf(outline);
        while (corners.Count >= 3)
        {
            // Falls back to corner 0 when no ear is found, so each pass still removes one corner
            // and the loop ends.
            var ear = Enumerable.Range(0, corners.Count).FirstOrDefault(i => IsEar(corners, i, normal));
            yield return TriangleAt(corners, ear);
            corners.RemoveAt(ear);
        }
    }

    /// <summary>Points out of the outline's front; its length is twice the area.</summary>
    public static Vector3 AreaOf(Vector3[] outline)
    {
        // Fans from corner 0; where the outline is concave, triangles turned the other way
        // subtract their area.
        var sum = Vector3.Zero;
        for (var i = 2; i < outline.Length; i++)
            sum += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return sum;
    }

    private static (Vector3, Vector3, Vector3) TriangleAt(List<Vector3> corners, int index) =>
        (corners[(index + corners.Count - 1) % corners.Count], corners[index], corners[(index + 1) % corners.Count]);

    private static bool IsEar(List<Vector3> corners, int index, Vector3 normal)
    {
        var (a, b, c) = TriangleAt(corners, index);
        // Only the sign of Turn counts, so normal need not have unit length. A corner on an edge
        // blocks the ear; one coinciding with a, b or c does not.
        return Turn(a, b, c) > 0f
            && !corners.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0f && Turn(b, c, p) >= 0f && Turn(c, a, p) >= 0f);

        float Turn(Vector3 from, Vector3 via, Vector3 to) => Vector3.Dot(Vector3.Cross(via - from, to - from), normal);
    }
}
