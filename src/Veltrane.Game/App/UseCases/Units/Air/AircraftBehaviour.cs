using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.Domain.Units;
using Veltrane.Scripts.Presentation.Presenter.Units;

namespace Veltrane.Scripts.App.UseCases.Units.Air;

/// <summary>A unit that moves its own node through the air, and may leave the battle of its own accord.</summary>
public abstract class AircraftBehaviour(UnitModel model, UnitPresenter presenter, Battlefield battlefield, Airspace airspace)
    : UnitBehaviour(model, presenter, battlefield, GameplayTickGroup.Movement)
{
    protected Airspace Airspace => airspace;

    protected Node Node { get; } = presenter.View.UnitObject;

    protected Vector3 DesiredPosition { get; set; } = presenter.Position;

    /// <summary>Switches the body off before ending the unit, so that it does not die in the open.</summary>
    protected void VanishIfOutOfSight()
    {
        if (!airspace.IsOutOfSight(Position))
            return;

        Node.Active = false;
        Model.Dispose();
    }
}
