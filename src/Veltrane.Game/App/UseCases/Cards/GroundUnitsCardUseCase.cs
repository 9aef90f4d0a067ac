using Veltrane.Engine.Messaging;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Units;

namespace Veltrane.Scripts.App.UseCases.Cards;

/// <summary>Deploys soldiers or vehicles around the defended unit, each on a spot of its own.</summary>
public sealed class GroundUnitsCardUseCase(CardSetup setup, IPublisher<UnitCreateDTO> unitCreate) : ACardUseCase(setup)
{
    public override void OnUse(IUnitConfig cardConfig)
    {
        base.OnUse(cardConfig);
        for (var left = GetSpawnCount(cardConfig); left > 0; left--)
        {
            unitCreate.Publish(Ally(cardConfig.Type, TargetPosition));
            GetNewTargetPosition();
        }
    }
}
