using Veltrane.Engine.Input;
using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Engine.UI;

/// <summary>A clipped window on content that is longer than it, moved by dragging and by the wheel.</summary>
public class ScrollView : Element
{
    private const float NotchDistance = 150f;
    private const float Friction = 9f;
    private const float RestSpeed = 5f;
    private const float BarWidth = 6f;

    private readonly int _axis;
    private float _speed;
    private float _draggedThisStep;
    private bool _isDragged;

    /// <param name="axis">The one axis that scrolls. The content is stretched across the other.</param>
    public ScrollView(Axes axis, Element content)
    {
        _axis = axis == Axes.X ? 0 : 1;
        Content = content;
        var end = axis == Axes.X ? Anchor.BottomLeft : Anchor.TopRight;
        var sizeDelta = Vector2.Zero;
        sizeDelta[_axis] = content.SizeDelta[_axis];
        content.Place(Vector2.Min(Anchor.TopLeft, end), Vector2.Max(Anchor.TopLeft, end), Anchor.TopLeft, default, sizeDelta);
        Clips = true;
        Add(content);
        Add(new Glide(this));

        DragStarted += _ => _isDragged = true;
        Dragged += Follow;
        DragEnded += _ => _isDragged = false;
        Scrolled += notches => _speed += (notches.X - notches.Y) * NotchDistance * Friction;
    }

    public Element Content { get; }

    /// <summary>How much longer the content is than the view; 0 when it fits.</summary>
    public float Range => MathF.Max(0f, Content.Size[_axis] - Size[_axis]);

    /// <summary>How far the view is from the left or the top of the content. Setting it stops any glide.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition[_axis] * Direction;
        set
        {
            _speed = 0f;
            MoveTo(value);
        }
    }

    /// <summary>The offset from 0 at the left or the top to 1 at the other end.</summary>
    public float Progress
    {
        get => Range > 0f ? Offset / Range : 0f;
        set => Offset = value * Range;
    }

    public Color BarColor { get; set; } = Color.White.WithAlpha(0.25f);

    /// <summary>Which way the content goes as the offset grows.</summary>
    private float Direction => _axis == 0 ? -1f : 1f;

    protected override Vector2 MeasureContent(float width) =>
        base.MeasureContent(width) * (_axis == 0 ? Vector2.UnitY : Vector2.UnitX);

    protected internal override void DrawOver(Painter painter)
    {
        if (Range < 1f)
            return;

        var size = new Vector2(BarWidth);
        size[_axis] = Size[_axis] * Size[_axis] / Content.Size[_axis];
        var at = _axis == 0 ? new Vector2(Progress, 0f) : new Vector2(1f, 1f - Progress);
        painter.Fill(Shape.Pill, new Rect(Rect.Min + (Size - size) * at, size), BarColor);
    }

    private void MoveTo(float offset)
    {
        var position = Vector2.Zero;
        position[_axis] = Math.Clamp(offset, 0f, Range) * Direction;
        Content.AnchoredPosition = position;
    }

    private void Follow(PointerEvent pointer)
    {
        var distance = (ScreenToLocal(pointer.Position) - ScreenToLocal(pointer.Position - pointer.Delta))[_axis] * Direction;
        _draggedThisStep += distance;
        MoveTo(Offset + distance);
    }

    private void Step(float delta)
    {
        if (_isDragged)
            _speed = Scalar.Lerp(_speed, _draggedThisStep / delta, 0.5f);
        else
        {
            var wanted = Offset + _speed * delta;
            MoveTo(wanted);
            _speed = Offset != wanted || MathF.Abs(_speed) < RestSpeed ? 0f : _speed * (1f - Friction * delta);
        }

        _draggedThisStep = 0f;
    }

    private sealed class Glide(ScrollView view) : Component
    {
        protected override void Update() => view.Step(Time.UnscaledDelta);
    }
}
