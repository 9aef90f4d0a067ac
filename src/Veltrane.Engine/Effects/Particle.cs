/*
 * Rolls a particle's random traits once in the constructor, then works out its place, size and
 * colour afresh from the time passed to each draw. EffectStage holds these by value, draws them
 * each frame and sweeps out those for which IsGone is true. Draw makes the same test itself, so a
 * dead particle awaiting the sweep stays unseen.
 */
using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Engine.Effects;

/// <summary>One particle. All about it follows from its age, so nothing is stepped and only drawing costs.</summary>
internal readonly struct Particle
{
    private const int ArcPoints = 7;
    private const float ClearanceInSizes = 16f;
    private const float GreatestClearance = 24f;
    private const float ArcFlickersPerSecond = 22f;

    private readonly ParticleLayer _layer;
    /// <summary>
    /// Null when the layer lingers, which leaves Death as the particle's only end.
    /// </summary>
    private readonly ParticleSystem? _owner;
    private readonly int _generation;
    private readonly Vector3 _origin;
    private readonly Vector3 _velocity;
    private readonly float _birth;
    private readonly float _gravity;
    private readonly float _size;
    private readonly float _shade;
    private readonly float _angle;
    private readonly float _spin;

    /// <param name="source">Where it is given off; ignored when it follows its node.</param>
    public Particle(ParticleLayer layer, ParticleSystem owner, Vector3 source, float time, RandomSource random)
    {
        // Lengths, speeds and gravity scale but times do not, so a larger effect keeps its timing.
        var scale = owner.Node.Scale.X;
        var direction = RollDirection(layer.Spread, random);
        // The roll spreads around +y; swapping y and z turns that axis to the node's forward.
        if (layer.IsAimed)
            direction = owner.Node.Rotation * new Vector3(direction.X, direction.Z, direction.Y);

        var offset = direction * layer.Radius.Roll(random) + random.InsideUnitCircle().OnGround() * layer.Scatter;
        (_layer, _owner, _generation) = (layer, layer.Lingers ? null : owner, owner.Generation);
        _origin = (layer.FollowsNode ? Vector3.Zero : source) + offset * scale;
        _velocity = direction * layer.Speed.Roll(random) * scale;
        _gravity = layer.Gravity * scale;
        _size = layer.Size.Roll(random) * scale;
        _shade = layer.Shade.Roll(random);
        _angle = random.Range(0f, 360f);
        _spin = random.Range(-layer.Spin, layer.Spin);
        // A delay puts birth in the future, where Draw skips it, and moves death back equally.
        _birth = time + layer.Delay.Roll(random);
        Death = _birth + layer.Life.Roll(random);
    }

    public float Death { get; }

    public bool IsGone(float now) =>
        now >= Death || _owner is not null && (_owner.Generation != _generation || _layer.FollowsNode && !_owner.IsRunning);

    public void Draw(DrawList list, float now)
    {
        if (now < _birth || IsGone(now))
            return;

        // A life of 0 never divides by zero here, as IsGone has already returned.
        var progress = (now - _birth) / (Death - _birth);
        // Landing freezes movement and spin, while progress runs on to the end of life.
        var age = MathF.Min(now - _birth, LandingAge());
        var anchor = _layer.FollowsNode ? _owner!.DrawnPosition : Vector3.Zero;
        var position = anchor + PositionAt(age);
        var size = _size * _layer.Growth.Evaluate(progress);
        var color = _layer.Color.Evaluate(progress).Shade(_shade);
        var angle = _angle + _spin * age;
        switch (_layer.Form)
        {
            case ParticleForm.Billboard when _layer.Sprite.Shape == SpriteShape.Smoke:
                // Smoke left right in front of the camera would blind it.
                var clearance = MathF.Min(size * ClearanceInSizes, GreatestClearance);
                // At size 1 smoke is hidden within 5.3 m and full from 16 m.
                var shown = Scalar.InverseLerp(clearance / 3f, clearance, Vector3.Distance(position, list.View.Position));
                list.AddBillboard(position, size, angle, color.WithAlpha(color.A * shown), _layer.Sprite);
                break;
            case ParticleForm.Billboard:
                list.AddBillboard(position, size, angle, color, _layer.Sprite);
                break;
            case ParticleForm.Streak:
                // The tail is where the head was Stretch seconds ago, held at the origin while
                // younger than that.
                list.AddStreak(anchor + PositionAt(MathF.Max(0f, age - _layer.Stretch)), position, size, color, _layer.Sprite);
                break;
            // Away from the ground no case matches, so nothing is drawn.
            case ParticleForm.GroundMark when MathF.Abs(position.Y) < _size / 2f:
                list.AddGroundMark(position.Flat, size, angle, color, _layer.Sprite);
                break;
            case ParticleForm.Solid when _layer.Mesh is { } mesh && size > 0.001f:
                var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angle, _angle, 0f));
                matrix.Translation = position;
                list.AddMesh(mesh, matrix, _layer.Material, color);
                break;
            case ParticleForm.Arc:
                DrawArc(list, anchor + _origin, age, size, color);
                break;
        }
    }

    // Even over the part of the sphere between the two angles from +y.
    private static Vector3 RollDirection(Between spread, RandomSource random)
    {
        // Equal steps of height cover equal areas of a sphere, so rolling the angle itself would
        // crowd the pole.
        var height = random.Range(MathF.Cos(spread.Max * Scalar.DegToRad), MathF.Cos(spread.Min * Scalar.DegToRad));
        return (random.OnUnitCircle() * MathF.Sqrt(MathF.Max(0f, 1f - height * height))).OnGround(height);
    }

    private Vector3 PositionAt(float age)
    {
        // Drag makes speed decay exponentially, so the coasted distance levels off at velocity /
        // drag. With drag 2 at age 1, coasted is 0.43 and fallen 0.28, against 1 and 0.5 without.
        var drag = _layer.Drag;
        var coasted = drag > 0f ? (1f - MathF.Exp(-drag * age)) / drag : age;
        var fallen = drag > 0f ? (age - coasted) / drag : age * age / 2f;
        return _origin + _velocity * coasted + Vector3.Down * (_gravity * fallen) + _layer.Wind * age;
    }

    /// <summary>
    /// The later root of height = 0: from 5 m at rest under gravity 10, sqrt(100) / 10 = 1 s.
    /// Otherwise it never lands.
    /// </summary>
    private float LandingAge() => _gravity > 0f && _layer is { Drag: 0f, FollowsNode: false }
        ? (_velocity.Y + MathF.Sqrt(_velocity.Y * _velocity.Y + 2f * _gravity * MathF.Max(0f, _origin.Y))) / _gravity
        : float.MaxValue;

    private void DrawArc(DrawList list, Vector3 start, float age, float width, Color color)
    {
        Span<RibbonPoint> points = stackalloc RibbonPoint[ArcPoints];
        // Flooring holds each shape for 1/22 s, so the arc jumps instead of sliding.
        var flicker = _angle + MathF.Floor(age * ArcFlickersPerSecond) * 7.31f;
        for (var i = 0; i < ArcPoints; i++)
        {
            var along = i / (ArcPoints - 1f);
            // Zero at both ends, which pins them; velocity here is the arc's span, not movement.
            var bow = MathF.Sin(along * MathF.PI);
            var kink = Vector3.Sin(new Vector3(12.9f, 78.2f, 37.7f) * (flicker + i * i)) * 0.12f + Vector3.Up * 0.14f;
            points[i] = new(start + _velocity * along + kink * (bow * _velocity.Length()), width * (1.1f - along * 0.6f), color);
        }

        list.AddRibbon(points, _layer.Sprite);
    }
}
