namespace Veltrane.Engine.UI;

public partial class Element
{
    private bool _isLayoutDirty = true;
    private Vector2? _slot;

    /// <summary>The axes along which the size follows the content, unless anchors stretch it or a layout does.</summary>
    public Axes Fit { get; set => SetLayoutValue(ref field, value); } = Axes.Both;

    /// <summary>This element's share of the room that is left over in its row or column.</summary>
    public float Flex { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Whether the parent leaves this element out when it measures and arranges its children.</summary>
    public bool IgnoresLayout { get; set => SetLayoutValue(ref field, value); }

    internal bool FitsWidth => (Fit & Axes.X) != 0;

    internal bool FitsHeight => (Fit & Axes.Y) != 0;

    private bool IsStretchedX => _anchorMin.X != _anchorMax.X;

    private bool IsStretchedY => _anchorMin.Y != _anchorMax.Y;

    private bool IsArranged => !IgnoresLayout && Parent is Layout;

    /// <summary>The size that the element asks for: its own where it has one, else its content's at that width.</summary>
    public Vector2 PreferredSize(float width = float.PositiveInfinity)
    {
        if (Fit == Axes.None)
            return _sizeDelta;

        var content = MeasureContent(FitsWidth ? width : _sizeDelta.X);
        return new(FitsWidth ? content.X : _sizeDelta.X, FitsHeight ? content.Y : _sizeDelta.Y);
    }

    /// <summary>Brings this element and all below it up to date now, as the end of every step does.</summary>
    public void UpdateLayout()
    {
        if (!_isLayoutDirty)
            return;

        if (!IsArranged)
            FitToContent();
        ArrangeChildren();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Element { Active: true } child)
                child.UpdateLayout();
        }

        _isLayoutDirty = false;
    }

    /// <summary>Takes the place that a layout gives, measured from the parent's top-left corner.</summary>
    internal void MoveInto(Rect place)
    {
        // A slot that has not moved leaves the position alone: a tween may be holding the element off it.
        var slot = place.PointAt(_pivot);
        Place(Anchor.TopLeft, Anchor.TopLeft, _pivot, slot == _slot ? AnchoredPosition : slot, place.Size);
        _slot = slot;
    }

    /// <summary>The child at that index, if it takes part in layout.</summary>
    private protected Element? LaidOutChild(int index) =>
        Children[index] is Element { Active: true, IgnoresLayout: false, IsDoomed: false } child ? child : null;

    /// <summary>The size of the content when it has that much width; by default, that of the largest child.</summary>
    protected virtual Vector2 MeasureContent(float width)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
        {
            if (LaidOutChild(i) is { } child)
                size = Vector2.Max(size, child.RoomNeeded(width));
        }

        return size;
    }

    protected virtual void ArrangeChildren()
    {
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected void InvalidateLayout()
    {
        for (var element = this; element is not null; element = element.ParentElement)
            element._isLayoutDirty = true;
    }

    /// <summary>Stores a value that the layout depends on.</summary>
    protected void SetLayoutValue<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        InvalidateLayout();
    }

    private Vector2 RoomNeeded(float parentWidth)
    {
        var width = IsStretchedX ? parentWidth + _sizeDelta.X : FitsWidth ? float.PositiveInfinity : _sizeDelta.X;
        var content = MeasureContent(width);
        return new(
            IsStretchedX ? content.X - _sizeDelta.X : FitsWidth ? content.X : _sizeDelta.X,
            IsStretchedY ? content.Y - _sizeDelta.Y : FitsHeight ? content.Y : _sizeDelta.Y);
    }

    private void FitToContent()
    {
        var fitsX = FitsWidth && !IsStretchedX;
        var fitsY = FitsHeight && !IsStretchedY;
        if (!fitsX && !fitsY)
            return;

        var content = MeasureContent(fitsX ? float.PositiveInfinity : _size.X);
        var sizeDelta = new Vector2(fitsX ? content.X : _sizeDelta.X, fitsY ? content.Y : _sizeDelta.Y);
        Place(_anchorMin, _anchorMax, _pivot, AnchoredPosition, sizeDelta);
    }
}
