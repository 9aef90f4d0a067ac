/*
 * Reads the value once in Begin and sets it to that start plus the current offset, so offsets do
 * not pile up. Linear easing replaces the base default to hand the offset function plain progress.
 */
namespace Veltrane.Engine.Tweens;

/// <summary>Adds a changing offset to the value found at its start.</summary>
internal sealed class OffsetTween : Tween
{
    private readonly Func<Vector3> _get;
    private readonly Action<Vector3> _set;
    private readonly Func<float, Vector3> _offsetAt;
    private Vector3 _start;

    public OffsetTween(Func<Vector3> get, Action<Vector3> set, float duration, Func<float, Vector3> offsetAt)
        : base(duration) => (_get, _set, _offsetAt, Ease) = (get, set, offsetAt, Ease.Linear);

    private protected override void Begin() => _start = _get();

    private protected override void Show(float position) => _set(_start + _offsetAt(Eased(position)));
}
