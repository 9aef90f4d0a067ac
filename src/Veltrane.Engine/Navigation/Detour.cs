/*
 * Compares the distance covered in each window of steps with the distance wished for, and steers
 * sideways and back through the next one if it fell short. The state lives between calls of Steer;
 * assigning default restarts it.
 */
namespace Veltrane.Engine.Navigation;

/// <summary>Backs an agent sideways out of a pocket of others, where its sidesteps cancel out.</summary>
internal struct Detour
{
    private const float Patience = 0.7f;
    private const float LeastProgress = 0.2f;
    private const float Backing = 0.4f;

    private Vector2 _checkpoint;
    private float _sinceCheck;
    private float _expected;
    private bool _isUnderWay;
    private bool _goesLeft;

    public Vector2 Steer(Vector2 point, Vector2 wish, float delta)
    {
        if (_sinceCheck == 0f)
            _checkpoint = point;

        _sinceCheck += delta;
        _expected += wish.Length() * delta;
        if (_sinceCheck >= Patience)
        {
            // A wish of 3.5 over 0.7 seconds expects 2.45, so ending less than 0.49 away counts as
            // blocked.
            var isBlocked = Vector2.Distance(point, _checkpoint) < _expected * LeastProgress;
            // Still blocked while backing out, it swaps sides; the first try goes right.
            _goesLeft ^= isBlocked && _isUnderWay;
            (_isUnderWay, _sinceCheck, _expected) = (isBlocked, 0f, 0f);
        }

        return _isUnderWay ? ((_goesLeft ? wish : -wish).Perpendicular - wish * Backing).ClampLength(wish.Length()) : wish;
    }
}
