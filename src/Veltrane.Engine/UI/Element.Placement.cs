namespace Veltrane.Engine.UI;

public partial class Element
{
    private Vector2 _anchorMin = Vector2.Zero;
    private Vector2 _anchorMax = Vector2.One;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _sizeDelta;
    private Vector2 _size;
    private Vector2 _anchorPoint;
    private Vector2 _anchoredPosition;

    /// <summary>The lower-left anchor, as a fraction of the parent. Anchors that are apart stretch the element.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Place(value, _anchorMax, _pivot, AnchoredPosition, _sizeDelta);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Place(_anchorMin, value, _pivot, AnchoredPosition, _sizeDelta);
    }

    /// <summary>The point that the element is positioned by and turns and scales about, as a fraction of it.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Place(_anchorMin, _anchorMax, value, AnchoredPosition, _sizeDelta);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        // The stored value is exact, and holds until someone moves the node itself.
        get => LocalPosition.XY == _anchorPoint + _anchoredPosition ? _anchoredPosition : LocalPosition.XY - _anchorPoint;
        set
        {
            _anchoredPosition = value;
            LocalPosition = new Vector3(_anchorPoint + value, LocalPosition.Z);
        }
    }

    /// <summary>How much larger the element is than the span of its anchors. Setting it ends the fitting.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => SetSizeDelta(value, Axes.Both);
    }

    /// <summary>Setting it ends the fitting.</summary>
    public Vector2 Size
    {
        get => _size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => _size.X;
        set => SetSizeDelta(_sizeDelta with { X = value - AnchorSpan.X }, Axes.X);
    }

    public float Height
    {
        get => _size.Y;
        set => SetSizeDelta(_sizeDelta with { Y = value - AnchorSpan.Y }, Axes.Y);
    }

    /// <summary>The element in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-_pivot * _size, _size);

    /// <summary>The turn in degrees, anticlockwise.</summary>
    public float Angle
    {
        get => Scalar.DeltaAngle(0f, LocalRotation.EulerAngles.Z);
        set => LocalRotation = Quaternion.Euler(0f, 0f, value);
    }

    /// <summary>What the anchors refer to.</summary>
    private protected virtual Rect ParentRect => ParentElement?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    /// <summary>Sets the whole placement at once and leaves <see cref="Fit"/> as it is.</summary>
    public void Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        var changed = (anchorMin, anchorMax, pivot, sizeDelta) != (_anchorMin, _anchorMax, _pivot, _sizeDelta);
        var before = Rect;
        (_anchorMin, _anchorMax, _pivot, _sizeDelta) = (anchorMin, anchorMax, pivot, sizeDelta);
        _anchorPoint = ParentRect.PointAt(anchorMin + (anchorMax - anchorMin) * pivot);
        _size = AnchorSpan + sizeDelta;
        AnchoredPosition = anchoredPosition;

        if (changed || Rect != before)
            InvalidateLayout();
        if (Rect == before)
            return;

        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Element)?.FollowParent();
    }

    internal void FollowParent() => Place(_anchorMin, _anchorMax, _pivot, AnchoredPosition, _sizeDelta);

    protected override void OnParentChanged(bool keptWorldPose)
    {
        // An element lifted out of a layout keeps the size that it was given there.
        if (keptWorldPose && _slot is not null)
            Fit = Axes.None;
        _slot = null;
        InvalidateLayout();

        var position = LocalPosition;
        FollowParent();
        if (keptWorldPose)
            LocalPosition = position;
    }

    private void SetSizeDelta(Vector2 sizeDelta, Axes fixedAxes)
    {
        Fit &= ~fixedAxes;
        Place(_anchorMin, _anchorMax, _pivot, AnchoredPosition, sizeDelta);
    }
}
