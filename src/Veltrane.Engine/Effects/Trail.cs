using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Engine.Effects;

/// <summary>A ribbon that starts at its node and runs back along the way the node has come.</summary>
public sealed class Trail : Ribbon, IEmitter
{
    private const int Capacity = 16;

    /// <summary>As a share of its distance, so that a tracer leaving from beside the camera is not a wall.</summary>
    private const float WidestAngle = 0.014f;

    private readonly (Vector3 Position, float Time)[] _past = new (Vector3, float)[Capacity];
    private int _count;

    /// <summary>How far back in time it reaches.</summary>
    public float Seconds { get; init; } = 0.2f;

    public void Clear() => _count = 0;

    public override void Draw(DrawList list)
    {
        Span<RibbonPoint> points = stackalloc RibbonPoint[Capacity + 1];
        var (newer, used) = ((Position: DrawnPosition, Age: 0f), 0);
        points[used++] = PointAt(newer.Position, 0f);
        for (var i = 0; i < _count && newer.Age < Seconds; i++)
        {
            var older = (_past[i].Position, Age: Time.Now - _past[i].Time);
            if (older.Age > Seconds)
            {
                var reach = Scalar.InverseLerp(newer.Age, older.Age, Seconds);
                older = (Vector3.Lerp(newer.Position, older.Position, reach), Seconds);
            }

            if (older.Position != newer.Position)
                points[used++] = PointAt(older.Position, older.Age / Seconds);
            newer = older;
        }

        foreach (ref var point in points[..used])
        {
            var widest = Vector3.Distance(point.Position, list.View.Position) * WidestAngle;
            point = point with { Width = MathF.Min(point.Width, widest) };
        }

        list.AddRibbon(points[..used], Sprite);
    }

    bool IEmitter.Emit()
    {
        if (IsRunning && (_count == 0 || Time.Now - _past[0].Time >= Seconds / (Capacity - 2)))
        {
            Array.Copy(_past, 0, _past, 1, Capacity - 1);
            _past[0] = (DrawnPosition, Time.Now);
            _count = Math.Min(_count + 1, Capacity);
        }

        return IsRunning;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
        EffectStage.Current.Add(this);
    }
}
