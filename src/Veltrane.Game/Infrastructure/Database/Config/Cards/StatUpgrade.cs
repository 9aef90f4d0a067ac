namespace Veltrane.Scripts.Infrastructure.Database.Config.Cards;

/// <summary>What a statistic is at one card level: the value itself, not an increase.</summary>
public readonly record struct StatUpgrade(StatType Type, float Value);
