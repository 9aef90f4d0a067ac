using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.Units;
using Veltrane.Scripts.Infrastructure.Database.Config.Performance;
using Veltrane.Scripts.Presentation.Presenter.Units;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.App.UseCases.Units;

/// <summary>A member of a team: it ticks until its model dies, then leaves the team and starts its view's death.</summary>
public abstract class UnitBehaviour : IUnitMoveUseCase, IDisposable
{
    private readonly Battlefield _field;
    private readonly IDisposable _tickHandle;

    protected UnitBehaviour(UnitModel model, UnitPresenter presenter, Battlefield field, GameplayTickGroup group)
    {
        (Model, Presenter, _field) = (model, presenter, field);
        var tag = group == GameplayTickGroup.Movement ? GameplayScheduler.MovementUnitTickTag(model.UnitConfig) : GetType().Name;
        _tickHandle = field.Scheduler.Register(group, OnUpdate, tag);
        model.OnDeath += Dispose;
    }

    public Vector3 Position => Presenter.Position;

    public IUnitView View => Presenter.View;

    public Vector3 CenterPosition => Presenter.CenterPosition;

    public UnitsType UnitType => Model.UnitConfig.Type;

    protected UnitModel Model { get; }

    protected UnitPresenter Presenter { get; }

    protected bool IsRed => Model.UnitConfig.IsRedTeam;

    protected UnitsTeamsPool Teams => _field.Teams;

    protected PerformanceTickConfig Ticks => _field.Ticks;

    protected World World => _field.World;

    protected RandomSource Random => _field.World.Random;

    public Vector3 GetClosestPoint(Vector3 toPosition) => Presenter.GetClosestPoint(toPosition);

    public void Dispose()
    {
        Model.OnDeath -= Dispose;
        _tickHandle.Dispose();
        OnEnding();
        Teams.Remove(this);
        Presenter.Dispose();
    }

    /// <summary>Gets the game time since the unit's last turn, which is several steps.</summary>
    protected abstract void OnUpdate(float delta);

    /// <summary>Lets go of whatever the behaviour holds or listens to.</summary>
    protected virtual void OnEnding()
    {
    }
}
