/*
 * Measuring and arranging both go through ColumnsIn and BlockSize, so the size asked for agrees
 * with the cells filled whenever the width is the same.
 */
namespace Veltrane.Engine.UI;

/// <summary>Puts its children in equal cells, row by row from the top left.</summary>
/// <param name="columns">0 takes as many as the width holds.</param>
public class Grid(
    float cellWidth, float cellHeight, float spacing = 0f, int columns = 0, float padding = 0f, Vector2? align = null)
    : Layout(spacing, padding, align ?? Anchor.Top)
{
    private Vector2 Cell => new(cellWidth, cellHeight);

    private Vector2 Pitch => Cell + new Vector2(Spacing);

    protected override Vector2 MeasureContent(float width) => BlockSize(ColumnsIn(width)) + 2f * Padding;

    protected override void ArrangeChildren()
    {
        var across = ColumnsIn(Width);
        var origin = (InnerSize - BlockSize(across)) * Lead;
        var cell = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (LaidOutChild(i) is not { } child)
                continue;

            // Counts only laid-out children, so a skipped one leaves no gap; with 3 across, cell 4
            // is row 1, column 1.
            var (row, column) = Math.DivRem(cell++, across);
            Put(child, origin + new Vector2(column, row) * Pitch, Cell);
        }
    }

    /// <summary>
    /// The last column needs no spacing after it, hence the added one: cells of 100 spaced by 10
    /// fit three in 320. Unbounded width clamps to one long row.
    /// </summary>
    private int ColumnsIn(float width) =>
        columns > 0 ? columns : (int)Math.Clamp((width - 2f * Padding.X + Spacing + 0.01f) / Pitch.X, 1f, short.MaxValue);

    private Vector2 BlockSize(int across)
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += LaidOutChild(i) is null ? 0 : 1;

        // Rows round up: 7 children in 3 columns take 3.
        var cells = new Vector2(Math.Min(count, across), (count + across - 1) / across);
        return Vector2.Max(Vector2.Zero, cells * Pitch - new Vector2(Spacing));
    }
}
