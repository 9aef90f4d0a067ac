using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Database.Repositiories;

namespace Veltrane.Scripts.Domain.Rewards;

/// <summary>What the kills of one kind of enemy pay.</summary>
public readonly record struct KillReward(UnitsType Kind, string? Icon, int Count, int Bucks)
{
    /// <summary>One entry for each kind that has an enemy record. Money is single precision, with halves going to even.</summary>
    public static IEnumerable<KillReward> For(IReadOnlyDictionary<UnitsType, int> kills, IUnitsDatabase units)
    {
        foreach (var (kind, count) in kills)
        {
            if (units.GetConfigByTypeRed(kind) is { } enemy)
                yield return new(kind, enemy.Icon, count, Scalar.RoundToInt(enemy.Reward * count));
        }
    }
}
