/*
 * Keeps a coarse grid of taken cells, which Take marks and IsFree tests through the same walk over
 * a turned rectangle.
 */
using System.Collections;

namespace Veltrane.Scripts.Content.Scenery.Land;

/// <summary>Remembers which ground is spoken for, so that nothing is strewn on a road or into a house.</summary>
internal sealed class Plots
{
    private const int Side = 640;
    /// <summary>
    /// 640 cells of 1.5 m cover 480 m each way from the middle.
    /// </summary>
    private const float CellSize = 1.5f;

    private readonly BitArray _taken = new(Side * Side);

    public void Take(Vector2 center, Vector2 size, float yaw = 0f)
    {
        foreach (var cell in Cells(center, size, yaw))
            _taken[cell] = true;
    }

    public bool IsFree(Vector2 center, Vector2 size, float yaw = 0f) => !Cells(center, size, yaw).Any(_taken.Get);

    private static IEnumerable<int> Cells(Vector2 center, Vector2 size, float yaw)
    {
        // Rounding up keeps samples at most 1 m apart, less than a cell. Both sides must be above
        // zero, or the division gives NaN and no cell matches.
        var (columns, rows) = (Scalar.CeilToInt(size.X), Scalar.CeilToInt(size.Y));
        var (right, ahead) = (Plane2D.Turn(new(size.X / columns, 0f), yaw), Plane2D.Turn(new(0f, size.Y / rows), yaw));
        var corner = center - Plane2D.Turn(size / 2f, yaw);
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                var cell = (corner + right * column + ahead * row) / CellSize + new Vector2(Side / 2f);
                // Points off the grid are dropped, so ground out there always counts as free.
                if (cell is { X: >= 0f and < Side, Y: >= 0f and < Side })
                    yield return (int)cell.Y * Side + (int)cell.X;
            }
        }
    }
}
