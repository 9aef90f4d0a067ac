/*
 * Survey adds up what the children want along the axis, then LengthOf turns each want into a final
 * length from the room left over. MeasureContent and ArrangeChildren share both, so a row measures
 * its height at the widths that arranging gives its children in the same room. Survey and LengthOf
 * must be given the same width, since WantedLength depends on it.
 */
namespace Veltrane.Engine.UI;

/// <summary>
/// Lines children up along one axis. A child without a size of its own takes its content's length and the line's whole
/// breadth, and gives way when the line is too short.
/// </summary>
public abstract class LinearLayout(int along, float spacing, float padding, Vector2 alignment)
    : Layout(spacing, padding, alignment)
{
    private int Across => 1 - along;

    private bool IsRow => along == 0;

    protected override Vector2 MeasureContent(float width)
    {
        width -= 2f * Padding.X;
        var line = Survey(width);
        var size = Vector2.Zero;
        size[along] = line.Length;
        for (var i = 0; i < Children.Count; i++)
        {
            if (LaidOutChild(i) is not { } child)
                continue;

            // A child's height can depend on its width, so a row measures each child at its final
            // share. A column offers the whole inner width.
            var childWidth = IsRow && float.IsFinite(width) ? LengthOf(child, width, line, width - line.Length) : width;
            size[Across] = MathF.Max(size[Across], child.PreferredSize(childWidth)[Across]);
        }

        return size + 2f * Padding;
    }

    protected override void ArrangeChildren()
    {
        var room = InnerSize;
        var line = Survey(room.X);
        var spare = room[along] - line.Length;
        // When flexible children grow or fitted ones shrink, the line starts at 0. Otherwise
        // alignment splits the difference, even a negative one: a spare of -40 with a lead of 0.5
        // starts the line at -20.
        var isFilled = spare > 0f ? line.Flex > 0f : line.Yielding > 0f;
        var offset = Vector2.Zero;
        offset[along] = isFilled ? 0f : spare * Lead[along];

        for (var i = 0; i < Children.Count; i++)
        {
            if (LaidOutChild(i) is not { } child)
                continue;

            var size = Vector2.Zero;
            size[along] = LengthOf(child, room.X, line, spare);
            size[Across] = Fits(child, Across) ? room[Across] : child.SizeDelta[Across];
            offset[Across] = (room[Across] - size[Across]) * Lead[Across];
            Put(child, offset, size);
            offset[along] += size[along] + Spacing;
        }
    }

    private static bool Fits(Element child, int axis) => axis == 0 ? child.FitsWidth : child.FitsHeight;

    private bool IsFlexible(Element child) => child.Flex > 0f && Fits(child, along);

    private Line Survey(float width)
    {
        var (length, flex, yielding, count) = (0f, 0f, 0f, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            if (LaidOutChild(i) is not { } child)
                continue;

            var wanted = WantedLength(child, width);
            // Spacing counts only between children: three of them add two gaps.
            length += wanted + (count++ > 0 ? Spacing : 0f);
            flex += IsFlexible(child) ? child.Flex : 0f;
            yielding += Fits(child, along) ? wanted : 0f;
        }

        return new Line(length, flex, yielding);
    }

    // Flexible children start from nothing, so that equal shares come out equal, except in a row that is fitted around them.
    private float WantedLength(Element child, float width) =>
        IsFlexible(child) && (!IsRow || float.IsFinite(width))
            ? 0f
            : child.PreferredSize(IsRow ? float.PositiveInfinity : width)[along];

    private float LengthOf(Element child, float width, Line line, float spare)
    {
        var wanted = WantedLength(child, width);
        if (!Fits(child, along))
            return wanted;
        // A flexible child wanted nothing here, so its share is all it gets: with 300 spare, flex
        // 1 and 2 give 100 and 200.
        if (spare > 0f)
            return child.Flex > 0f ? spare * child.Flex / line.Flex : wanted;
        // Fitted children shrink in proportion to what they want: 60 too few over 300 yielding
        // leaves each 80%, and none goes below 0.
        return line.Yielding > 0f ? wanted * MathF.Max(0f, 1f + spare / line.Yielding) : wanted;
    }

    private readonly record struct Line(float Length, float Flex, float Yielding);
}
