/*
 * Drops a rocket straight down, faster with each tick, and bursts it near the height of its target
 * point. Only the height of that point is used; the rocket keeps the X and Z it started with. The
 * scheduler calls OnUpdate from construction until Dispose, which also unhooks the model's death
 * event. Impact strikes the red units in reach and then ends both view and model.
 */
using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.Units;

namespace Veltrane.Scripts.App.UseCases.Units.Ordnance;

/// <summary>One rocket of a cluster: falls ever faster, by its speed each second, and bursts at its target's height.</summary>
public sealed class ClusterRocketMoveUseCase : IDisposable
{
    private const float BurstHeight = 0.3f;

    private readonly IUnitView _view;
    private readonly UnitModel _model;
    private readonly Battlefield _field;
    private readonly Vector3 _targetPoint;
    private readonly List<IUnitMoveUseCase> _targetsInDistance = [];
    private readonly IDisposable _tickHandle;
    private float _fallSpeed;
    private Countdown _nextImpactCheck;

    public ClusterRocketMoveUseCase(IUnitView view, UnitModel model, Battlefield field, Vector3 targetPoint)
    {
        (_view, _model, _field, _targetPoint) = (view, model, field, targetPoint);
        view.UnitObject.Rotation = Quaternion.LookRotation(Vector3.Down);
        var tag = GameplayScheduler.MovementUnitTickTag(model.UnitConfig);
        _tickHandle = field.Scheduler.Register(GameplayTickGroup.Movement, OnUpdate, tag);
        model.OnDeath += Dispose;
    }

    public void Dispose()
    {
        _model.OnDeath -= Dispose;
        _tickHandle.Dispose();
    }

    private void OnUpdate(float delta)
    {
        if (!_view.IsLiving())
            return;

        // One tick's fall can be longer than the blast's radius: unchecked, the rocket would burst underground and hurt nobody.
        _fallSpeed += _model.Speed * delta;
        // With a speed of 20 and ticks of 0.1 the fall speed is 2 and then 4, so the rocket drops
        // 0.2 and then 0.4.
        var height = MathF.Max(_view.Position.Y - _fallSpeed * delta, _targetPoint.Y);
        _view.UnitObject.Position = _view.Position with { Y = height };
        // The countdown stands first so that it runs in every update, not only near the ground.
        // Between two checks a rocket that is already down waits at the target's height.
        if (_nextImpactCheck.RunsOut(delta, _field.Ticks.ClusterRocketImpactCheckInterval)
            && height <= _targetPoint.Y + BurstHeight)
            Impact(_view.Position);
    }

    private void Impact(Vector3 point)
    {
        _field.Teams.GetAllInDistanceNonAlloc(point, _model.DamageDistance, _targetsInDistance, isRedTeam: true);
        foreach (var unit in _targetsInDistance)
        {
            // Dead is called only for units whose Strike returns true, and pushes them away from
            // the point of impact.
            if (unit.IsLiving() && unit.View.Strike((int)_model.Damage, isRedTarget: false, isPlayerDamage: false))
                unit.View.Dead(unit.Position, _model.UnitConfig.ImpulseForce, (unit.Position - point).Normalized);
        }

        _view.Dead(point, 0f, Vector3.Down);
        _model.Dispose();
    }
}
