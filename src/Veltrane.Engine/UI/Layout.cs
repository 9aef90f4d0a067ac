namespace Veltrane.Engine.UI;

/// <summary>An element that places its active children itself.</summary>
public abstract class Layout(float spacing, float padding, Vector2 alignment) : Element
{
    public float Spacing { get; set => SetLayoutValue(ref field, value); } = spacing;

    /// <summary>The room kept free at the sides (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set => SetLayoutValue(ref field, value); } = new(padding);

    /// <summary>Where the children sit when they leave room: one of the points of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => SetLayoutValue(ref field, value); } = alignment;

    private protected Vector2 InnerSize => Size - 2f * Padding;

    /// <summary>The alignment as the share of spare room that goes to the left and to the top.</summary>
    private protected Vector2 Lead => new(Alignment.X, 1f - Alignment.Y);

    /// <summary>Puts a child so far right of and down from the padded top-left corner.</summary>
    private protected void Put(Element child, Vector2 offset, Vector2 size) =>
        child.MoveInto(new Rect(Padding.X + offset.X, -Padding.Y - offset.Y - size.Y, size.X, size.Y));
}
