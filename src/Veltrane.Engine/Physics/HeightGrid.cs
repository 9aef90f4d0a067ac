namespace Veltrane.Engine.Physics;

/// <summary>
/// Heights of a map (x east, y north) at the corners of a grid, by column and then row. They are sampled when first asked
/// for, or ahead on a worker thread.
/// </summary>
public sealed class HeightGrid(Rect area, float cellSize, Func<Vector2, float> heightAt)
{
    private Task<float[]>? _ahead;

    public Vector2 Origin => area.Min;

    public float CellSize => cellSize;

    public int Columns { get; } = Scalar.CeilToInt(area.Width / cellSize) + 1;

    public int Rows { get; } = Scalar.CeilToInt(area.Height / cellSize) + 1;

    /// <summary>Sampled now, unless a sampling ahead has already finished.</summary>
    internal float[] Heights => field ??= _ahead is { IsCompletedSuccessfully: true } ahead ? ahead.Result : Sample();

    /// <summary>Samples on a worker thread, for a height function that reads only what nobody changes meanwhile.</summary>
    public Task SampleAhead() => _ahead ??= Task.Run(Sample);

    private float[] Sample()
    {
        var heights = new float[Columns * Rows];
        for (var x = 0; x < Columns; x++)
        {
            for (var y = 0; y < Rows; y++)
                heights[x * Rows + y] = heightAt(Origin + new Vector2(x, y) * cellSize);
        }

        return heights;
    }
}
