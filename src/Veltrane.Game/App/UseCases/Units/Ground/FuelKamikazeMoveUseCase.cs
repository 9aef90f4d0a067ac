/*
 * Sends a truck at the defended unit and sets it off on touching it. Touch is found in two ways,
 * by a distance check in each update and by the view's collision event, and both end in Explode,
 * where a flag lets only the first through. Until then the move order is renewed at an interval,
 * and the truck stops once the defended unit is no longer alive.
 */
using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.Units;
using Veltrane.Scripts.Presentation.Presenter.Units;
using Veltrane.Scripts.Presentation.View.Units.Ground;

namespace Veltrane.Scripts.App.UseCases.Units.Ground;

/// <summary>The fuel truck: rams the defended unit and blows up, which counts as an enemy's death like any other.</summary>
public sealed class FuelKamikazeMoveUseCase : UnitBehaviour
{
    private const float DefenseContactExplosionDistance = 0.5f;

    private readonly FuelKamikazeUnitView _view;
    private readonly IUnitView? _defenseView;
    private Countdown _nextMoveOrder;
    private bool _hasExploded;

    public FuelKamikazeMoveUseCase(
        FuelKamikazeUnitView view, UnitModel model, UnitPresenter presenter, Battlefield field, IUnitView? defenseView)
        : base(model, presenter, field, GameplayTickGroup.Targeting)
    {
        (_view, _defenseView) = (view, defenseView);
        presenter.SetAgentMoveState(true);
        // Has to be undone in OnEnding, or the view would go on calling this behaviour.
        view.OnRangeCollision += OnContact;
    }

    protected override void OnUpdate(float delta)
    {
        if (!_defenseView.IsLiving())
        {
            Presenter.SetAgentMoveState(false);
        }
        else if (IsTouching(_defenseView))
        {
            Explode(_defenseView);
        }
        else if (_nextMoveOrder.RunsOut(delta, Ticks.FuelKamikazeTargetRefreshInterval))
        {
            // A stun leaves the agent stopped.
            Presenter.SetAgentMoveState(true);
            Presenter.SetTarget(_defenseView.Position, Model.Speed);
        }
    }

    protected override void OnEnding() => _view.OnRangeCollision -= OnContact;

    /// <summary>
    /// Measures the gap between the two bodies, not between their centres. Centres 4 apart with
    /// bodies reaching 2 and 1.6 towards each other leave 0.4, which is within 0.5 and counts as
    /// touching.
    /// </summary>
    private bool IsTouching(IUnitView other)
    {
        var nearest = other.GetClosestPoint(CenterPosition);
        return Vector3.Distance(GetClosestPoint(nearest), nearest) <= DefenseContactExplosionDistance;
    }

    private void OnContact(IUnitView victim, Vector3 position)
    {
        // Bumping into anything but the living defended unit does not set the truck off.
        if (victim == _defenseView && victim.IsAlive)
            Explode(victim);
    }

    private void Explode(IUnitView victim)
    {
        if (_hasExploded)
            return;

        // Set before the damage, so a contact raised while it is being dealt cannot explode the
        // truck again.
        _hasExploded = true;
        victim.Damage((int)Model.Damage, isRedTarget: false, isPlayerDamage: false);
        _view.MarkKamikazeDeath();
        Model.Dispose();
    }
}
