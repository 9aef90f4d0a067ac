namespace Veltrane.Scripts.Contracts.Application.Service;

/// <summary>Whether a battle is running. It outlives reloads of the main scene.</summary>
public interface IGameStateService
{
    bool IsInBattle { get; }

    void SetBattleActive(bool isActive);
}
