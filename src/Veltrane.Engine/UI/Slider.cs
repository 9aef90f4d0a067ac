using Veltrane.Engine.Input;
using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Engine.UI;

/// <summary>A value chosen by pressing or dragging along a track. Its handle is as wide as the slider is tall.</summary>
public class Slider : Graphic
{
    public Slider(float min = 0f, float max = 1f)
    {
        (Min, Max, Value) = (min, max, min);
        DragThreshold = 0f;
        Pressed += Follow;
        Dragged += Follow;
    }

    /// <summary>The player moved the handle. Setting <see cref="Value"/> does not raise it.</summary>
    public event Action<float>? OnChanged;

    public float Min { get; set; }

    public float Max { get; set; }

    public float Value { get; set => field = MathF.Max(Min, MathF.Min(Max, value)); }

    protected Vector2 HandleCenter => new(Scalar.Lerp(TrackStart, TrackEnd, Scalar.InverseLerp(Min, Max, Value)), Rect.Center.Y);

    private float TrackStart => Rect.Min.X + Height / 2f;

    private float TrackEnd => Rect.Max.X - Height / 2f;

    protected internal override void Draw(Painter painter)
    {
        painter.Line(Rect.PointAt(Anchor.Left), Rect.PointAt(Anchor.Right), Color.Shade(0.4f), Height / 4f);
        painter.Disc(HandleCenter, Height / 2f, Color);
    }

    private void Follow(PointerEvent pointer)
    {
        var before = Value;
        Value = Scalar.Lerp(Min, Max, Scalar.InverseLerp(TrackStart, TrackEnd, ScreenToLocal(pointer.Position).X));
        if (Value != before)
            OnChanged?.Invoke(Value);
    }
}
