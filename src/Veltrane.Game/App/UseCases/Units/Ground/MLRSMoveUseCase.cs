/*
 * Runs the launcher in two phases. While driving, OnUpdate renews the move order until the
 * defended unit is within ShootDistance. Then _isDeployed is set for good, OnUpdate has nothing
 * more to do, and an async loop searches, fires a salvo and reloads until OnEnding cancels its
 * token.
 */
using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.Contracts.DTO.Bullets;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.Units;
using Veltrane.Scripts.Presentation.Presenter.Units;
using Veltrane.Scripts.Presentation.View.Units.Air;
using Veltrane.Scripts.Presentation.View.Units.Ground;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.App.UseCases.Units.Ground;

/// <summary>The rocket launcher: drives into range of the defended unit, raises its tubes, and fires salvos from there.</summary>
public sealed class MLRSMoveUseCase : UnitBehaviour
{
    private readonly MLRSUnitView _view;
    private readonly BulletMessageBus _bulletMessageBus;
    private readonly IUnitView? _defenseView;
    /// <summary>
    /// Ties the attack loop to the unit's life, as the loop runs outside OnUpdate and does not stop
    /// with it.
    /// </summary>
    private readonly CancellationTokenSource _cts = new();
    private Countdown _nextMoveOrder;
    private bool _isDeployed;

    public MLRSMoveUseCase(
        MLRSUnitView view,
        UnitModel model,
        UnitPresenter presenter,
        Battlefield field,
        BulletMessageBus bulletMessageBus,
        IUnitView? defenseView)
        : base(model, presenter, field, GameplayTickGroup.Combat)
    {
        (_view, _bulletMessageBus, _defenseView) = (view, bulletMessageBus, defenseView);
        presenter.SetAgentMoveState(true);
    }

    protected override void OnUpdate(float delta)
    {
        if (_isDeployed || !_defenseView.Exists())
            return;

        if (Vector3.Distance(Position, _defenseView.Position) <= Model.ShootDistance)
        {
            // Set before the loop starts and not cleared again, so there is one loop per launcher
            // and it does not drive on, even if the defended unit moves out of range.
            _isDeployed = true;
            Presenter.SetAgentMoveState(false);
            RunAttackLoop(_cts.Token).Forget();
        }
        else if (_nextMoveOrder.RunsOut(delta, Ticks.MlrsMoveTargetRefreshInterval))
        {
            // A stun leaves the agent stopped.
            Presenter.SetAgentMoveState(true);
            Presenter.SetTarget(_defenseView.Position, Model.Speed);
        }
    }

    protected override void OnEnding() => _cts.Cancel();

    private async Task RunAttackLoop(CancellationToken token)
    {
        // Takes no token, so a launcher that ends while raising its tubes finishes the raise and
        // then leaves at the loop's condition.
        await _view.RaiseLauncher();
        while (!token.IsCancellationRequested)
        {
            // An aircraft that is nearer than any ground unit keeps the launcher quiet.
            var target = Teams.GetBestTargetInRange(Position, 2f * Model.ShootDistance, lookForRedTeam: false);
            if (target is null || target.View is HelicopterUnitView or DroneUnitView or RepairDroneUnitView)
            {
                await Wait.Seconds(Ticks.MlrsAttackTargetSearchInterval, token);
                continue;
            }

            // Aims ahead of the target along its facing; a lead of 3 puts the point 3 units in
            // front of it. Worked out once per salvo, so every rocket scatters round the same
            // point, wherever the target goes meanwhile.
            var aim = target.CenterPosition + target.View.UnitObject.Forward * Model.UnitConfig.MlrsLeadDistance;
            // Each pass spends a round before firing it, and the salvo ends when none can be
            // spent.
            while (Model.TrySpendAmmo())
            {
                FireRocket(GetScatteredTarget(aim));
                await Wait.Seconds(Model.SecondsBetweenShots, token);
            }

            Model.StartReload();
            await Wait.Seconds(Model.ReloadTime, token);
            Model.FinishReload();
        }
    }

    private Vector3 GetScatteredTarget(Vector3 aim)
    {
        // Accuracy narrows the scatter: a radius of 10 at an accuracy of 0.8 leaves 2, and an
        // accuracy of 1 hits the aim point exactly.
        var radius = Model.UnitConfig.MlrsScatterRadius * (1f - Model.UnitConfig.MlrsAccuracy);
        return aim + (Random.InsideUnitCircle() * radius).OnGround();
    }

    private void FireRocket(Vector3 target)
    {
        _view.PlayLaunchSmoke();
        _bulletMessageBus.Publish(new CreateUnitBulletDTO(target, Model.UnitConfig, _view.RocketSpawnPoint, TargetIsRed: false));
    }
}
