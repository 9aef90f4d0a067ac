/*
 * Holds three kick amounts, two for X and one for Y, which stay at 0.15, 0.09 and 0.09 unless set.
 */
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Player;

/// <summary>The kick as content/tuning/shake.yaml gives it.</summary>
public sealed class ShakeConfig : IShakeConfig
{
    public float FirstShakeX { get; init; } = 0.15f;
    public float SecondShakeX { get; init; } = 0.09f;
    public float ShakeY { get; init; } = 0.09f;
}
