namespace Veltrane.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Moves a value from what it is when the tween starts to a goal.</summary>
    public static ValueTween<float> To(Func<float> get, Action<float> set, float goal, float duration) =>
        new(get, set, goal, duration, float.Lerp);

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 goal, float duration) =>
        new(get, set, goal, duration, Vector2.Lerp);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 goal, float duration) =>
        new(get, set, goal, duration, Vector3.Lerp);

    public static ValueTween<Quaternion> To(Func<Quaternion> get, Action<Quaternion> set, Quaternion goal, float duration) =>
        new(get, set, goal, duration, Quaternion.Slerp);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color goal, float duration) =>
        new(get, set, goal, duration, Color.Lerp);

    /// <summary>Reports a number on its way from one value to another.</summary>
    public static ValueTween<float> Value(float from, float to, float duration, Action<float> report) =>
        To(() => from, report, to, duration);

    /// <summary>Swings a value about its start, ever less, and leaves it there.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings to the other side, 0 to 1.</param>
    public static Tween Punch(
        Func<Vector3> get, Action<Vector3> set, Vector3 strength, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var swings = Math.Max(1, (int)(vibrato * duration));
        return new OffsetTween(get, set, duration, t =>
        {
            var swing = float.SinPi(t * swings) * MathF.Min(1f, (1f - t) / (1f - 0.5f / swings));
            return strength * (swing < 0f ? swing * elasticity : swing);
        });
    }

    /// <summary>Jolts a value about its start and leaves it there.</summary>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">By how many degrees a jolt may miss the opposite of the last.</param>
    public static Tween Shake(
        Func<Vector3> get, Action<Vector3> set, Vector3 strength, float duration,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        var random = World.Current.Tweens.Random;
        var jolts = Math.Max(2, (int)(vibrato * duration));
        var points = new Vector3[jolts + 1];
        var angle = random.Range(0f, 360f);
        for (var i = 1; i < jolts; i++)
        {
            angle += 180f + random.Range(-randomness, randomness);
            var direction = Quaternion.Euler(0f, random.Range(-randomness, randomness) / 2f, angle) * Vector3.Right;
            points[i] = direction * strength * (fadeOut ? 1f - (i - 1f) / jolts : 1f);
        }

        return new OffsetTween(get, set, duration, t =>
        {
            var jolt = Math.Min((int)(t * jolts), jolts - 1);
            return Vector3.Lerp(points[jolt], points[jolt + 1], t * jolts - jolt);
        });
    }

    public static Sequence Sequence() => new();

    /// <summary>A timer that can be killed like any tween.</summary>
    public static Sequence After(float delay, Action callback) => Sequence().AppendInterval(delay).OnComplete(callback);

    /// <summary>Kills every tween with this target or id. Steps of a sequence belong to their sequence and are spared.</summary>
    public static void KillAll(object targetOrId, bool complete = false) => World.Current.Tweens.Kill(targetOrId, complete);

    public static bool IsTweening(object targetOrId) => World.Current.Tweens.Has(targetOrId);
}
