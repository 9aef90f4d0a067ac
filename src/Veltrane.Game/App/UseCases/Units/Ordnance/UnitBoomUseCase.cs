/*
 * Waits for the view to report a collision and spends the mine on the first one that comes from a
 * red unit and finds red units in range. The pool fills a list with those units, Blast works out
 * the damage for each from its distance, and the result of Strike decides whether Dead follows.
 * Dispose then stops listening and disposes the presenter.
 */
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.Units;
using Veltrane.Scripts.Presentation.Presenter.Units;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.App.UseCases.Units.Ordnance;

/// <summary>A mine: once an enemy sets it off, it hurts every enemy around it. Its hits count as the player's.</summary>
public sealed class UnitBoomUseCase : IDisposable
{
    private readonly UnitModel _model;
    private readonly UnitPresenter _presenter;
    private readonly UnitsTeamsPool _teams;
    private readonly List<IUnitMoveUseCase> _nearbyUnits = [];

    public UnitBoomUseCase(UnitModel model, UnitPresenter presenter, UnitsTeamsPool teams)
    {
        (_model, _presenter, _teams) = (model, presenter, teams);
        presenter.View.OnRangeCollision += OnMineTriggered;
    }

    public void Dispose()
    {
        _presenter.View.OnRangeCollision -= OnMineTriggered;
        _presenter.Dispose();
    }

    private void OnMineTriggered(IUnitView victim, Vector3 point)
    {
        var radius = _model.MineDamageRadius;
        // The mine stays armed when either test fails, since this return skips Dispose. The
        // cheaper team test spares the search.
        if (!_teams.IsRedTeamMember(victim)
            || _teams.GetAllInDistanceNonAlloc(_presenter.Position, radius, _nearbyUnits, isRedTeam: true) == 0)
            return;

        foreach (var unit in _nearbyUnits)
        {
            var damage = Blast.DamageAt(Vector3.Distance(point, unit.CenterPosition), radius, _model.Damage);
            if (unit.View.Strike(damage, isRedTarget: true, isPlayerDamage: true))
                unit.View.Dead(point, _model.UnitConfig.ImpulseForce, Vector3.Zero);
        }

        Dispose();
    }
}
