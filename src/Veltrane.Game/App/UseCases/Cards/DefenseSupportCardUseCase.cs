using Veltrane.Engine.Messaging;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Units;

namespace Veltrane.Scripts.App.UseCases.Cards;

/// <summary>Puts one device, a repair drone or a shield, on the defended unit's spot.</summary>
public sealed class DefenseSupportCardUseCase(CardSetup setup, IPublisher<UnitCreateDTO> unitCreate) : ACardUseCase(setup)
{
    public override void OnUse(IUnitConfig cardConfig)
    {
        base.OnUse(cardConfig);
        unitCreate.Publish(Ally(cardConfig.Type, DefenseTransform.Position));
    }
}
