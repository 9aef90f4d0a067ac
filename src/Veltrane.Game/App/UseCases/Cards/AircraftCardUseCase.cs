using Veltrane.Engine.Messaging;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Units;

namespace Veltrane.Scripts.App.UseCases.Cards;

/// <summary>Calls in aircraft from behind the player's right shoulder.</summary>
/// <param name="height">In the world, not above the camera.</param>
public sealed class AircraftCardUseCase(CardSetup setup, IPublisher<UnitCreateDTO> unitCreate, float height) : ACardUseCase(setup)
{
    private const float Behind = 20f;
    private const float Aside = 30f;

    public override void OnUse(IUnitConfig cardConfig)
    {
        base.OnUse(cardConfig);
        var position = Viewer.Position - Viewer.Forward.Flat.Normalized * Behind + Viewer.Right.Flat.Normalized * Aside;
        for (var left = GetSpawnCount(cardConfig); left > 0; left--)
            unitCreate.Publish(Ally(cardConfig.Type, position with { Y = height }));
    }
}
