namespace Veltrane.Scripts.Content.Models.Ground;

/// <summary>Runs a soldier's legs at the pace that its node really moves, and lifts its weapon when it stands to shoot.</summary>
public sealed class SoldierAnimator(SoldierModel soldier) : Component
{
    private const float FullRunSpeed = 3f;
    private const float BlendsPerSecond = 6f;

    private Vector3 _lastPosition;
    private float _stride;
    private float _running;
    private float _aiming;

    public bool IsShooting { get; set; }

    protected override void OnEnabled()
    {
        _lastPosition = Node.Position;

        // A squad that spawns together would otherwise march in step.
        _stride = World.Random.Value();
    }

    protected override void LateUpdate()
    {
        if (Time.Delta <= 0f)
            return;

        var distance = Vector3.Distance(Node.Position, _lastPosition);
        var blend = BlendsPerSecond * Time.Delta;
        var running = Scalar.MoveTowards(_running, Scalar.Clamp01(distance / Time.Delta / FullRunSpeed), blend);
        var aiming = Scalar.MoveTowards(_aiming, IsShooting ? 1f : 0f, blend);
        if (distance == 0f && running == _running && aiming == _aiming)
            return;

        (_lastPosition, _running, _aiming) = (Node.Position, running, aiming);
        _stride = Scalar.Repeat(_stride + distance / SoldierModel.StrideLength, 1f);
        soldier.Pose(_stride, _running, _aiming);
    }
}
