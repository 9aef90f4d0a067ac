using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Player;

/// <summary>The mana timing as content/tuning/mana.yaml gives it.</summary>
public sealed class ManaConfig : IManaConfig
{
    public float SecondsToFillCell { get; init; } = 2f;
    public int DelayBetweenCells { get; init; } = 500;
}
