using Veltrane.Engine.Messaging;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Presentation.View.Player;
using Veltrane.Scripts.Utils;

namespace Veltrane.Playtest.Driving;

public sealed partial class TestGame
{
    public UnitsTeamsPool Teams => Get<UnitsTeamsPool>();

    public void Publish<T>(T message) => Get<IPublisher<T>>().Publish(message);

    /// <summary>A list that gathers every such message from now on.</summary>
    public List<T> Record<T>()
    {
        List<T> messages = [];
        Get<ISubscriber<T>>().Subscribe(messages.Add);
        return messages;
    }

    /// <summary>Puts a new defended unit on the chosen location, under the battle camera. No waves come.</summary>
    public IUnitMoveUseCase OpenField(int defenceHealth = 0)
    {
        var location = Location;
        Publish(new ResetDefenceUnitDTO());
        Publish(new DefenceUnitCreateDTO(location.DefenseTagetPosition.Position, CreateHidden: false, null, defenceHealth));

        var camera = Get<CameraView>();
        camera.PrepareBattleCamera(location.Spline, location.DefenseTagetPosition, location.CameraSplineSpeed);
        camera.SwitchToGameMode();
        Step();
        return Teams.GetGreenTeam()[^1];
    }

    public IUnitMoveUseCase SpawnEnemy(UnitsType kind, Vector3 position)
    {
        Publish(new UnitCreateDTO(kind, position, Vector3.Zero, IsRedTeam: true));
        return Teams.GetRedTeam()[^1];
    }

    /// <summary>For the kinds that join the team; mines, drones, cluster rockets and shields do not.</summary>
    public IUnitMoveUseCase SpawnAlly(UnitsType kind, Vector3 position)
    {
        Publish(new UnitCreateDTO(kind, position, Vector3.Zero, IsRedTeam: false));
        return Teams.GetGreenTeam()[^1];
    }
}
