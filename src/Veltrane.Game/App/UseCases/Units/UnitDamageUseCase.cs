/*
 * Stands between a unit's view and its model: the view's damage and heal events change the model's
 * health, and the result goes back through the presenter and out as messages. The model's death
 * calls Dispose, which unhooks the handlers and sends the closing messages. Because that happens
 * inside GetDamage, the rest of OnDamage still runs after a killing hit, with this object already
 * disposed.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.Units;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Presentation.Presenter.Units;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.App.UseCases.Units;

/// <summary>Applies the hits and heals that a view reports, and announces them and the unit's death.</summary>
public sealed class UnitDamageUseCase : IDisposable
{
    private readonly UnitModel _model;
    private readonly UnitPresenter _presenter;
    private readonly UnitsTeamsPool _teams;
    private readonly IUnitMoveUseCase _unit;
    private readonly UnitPublishers _publishers;

    public UnitDamageUseCase(
        UnitModel model, UnitPresenter presenter, UnitsTeamsPool teams, IUnitMoveUseCase unit, UnitPublishers publishers)
    {
        (_model, _presenter, _teams, _unit, _publishers) = (model, presenter, teams, unit, publishers);
        presenter.View.OnDamage += OnDamage;
        presenter.View.OnHealRequest += OnHeal;
        model.OnDeath += Dispose;
    }

    private bool IsDefended => _unit.UnitType == UnitsType.DefenseUnit;

    public void Dispose()
    {
        _presenter.View.OnDamage -= OnDamage;
        _presenter.View.OnHealRequest -= OnHeal;
        _model.OnDeath -= Dispose;
        // Only red units announce a death, while the indicator is removed for either team.
        if (_model.UnitConfig.IsRedTeam)
            _publishers.Death.Publish(new(_unit.UnitType));

        _publishers.IndicatorRemove.Publish(new(_unit));
    }

    private void OnDamage(int damage, bool isRedTarget, bool isPlayerDamage)
    {
        // Player damage is dropped unless the unit is in the red team. The question has to come
        // before GetDamage, because a unit built on UnitBehaviour leaves its team when its model
        // dies.
        if (isPlayerDamage && !_teams.IsRedTeamMember(_unit))
            return;

        // A killing hit runs every death handler before this call returns.
        _model.GetDamage(damage);
        _presenter.SetViewHealth(_model.MaxHealth, _model.CurrentHealth);
        if (_model.IsLowHealth)
            _presenter.NotifyLowHealth();

        if (IsDefended)
        {
            SoundManager.Play(SoundEvents.SfxHeroGetDamage);
            _publishers.DefenceDamaged.Publish(new(_unit));
            _publishers.DefenceHpChanged.Publish(new(_model.CurrentHealth, _model.MaxHealth, IsHeal: false));
        }

        if (isPlayerDamage)
            _publishers.AimMarkFlash.Publish(new(_unit.UnitType));
    }

    private void OnHeal(int amount)
    {
        _model.AddHealth(amount);
        _presenter.SetViewHealth(_model.MaxHealth, _model.CurrentHealth);
        if (IsDefended)
            _publishers.DefenceHpChanged.Publish(new(_model.CurrentHealth, _model.MaxHealth, IsHeal: true));
    }
}
