/*
 * Holds one flag, false at the start, that takes the last value given; nested calls are not
 * counted.
 */
using Veltrane.Scripts.Contracts.Application.Service;

namespace Veltrane.Scripts.App.Service.Gameplay;

/// <inheritdoc cref="IGameStateService"/>
public sealed class GameStateService : IGameStateService
{
    public bool IsInBattle { get; private set; }

    public void SetBattleActive(bool isActive) => IsInBattle = isActive;
}
