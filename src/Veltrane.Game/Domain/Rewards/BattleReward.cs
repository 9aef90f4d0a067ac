/*
 * Works out the payment and the star rating of a battle from its kills, its outcome and the
 * level's rates. Everything is calculated in the constructor, except the advertisement bonus and
 * the stars, which derive from those results.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Contracts.DTO.Presentation.MenuUi;

namespace Veltrane.Scripts.Domain.Rewards;

/// <summary>What a finished battle is worth.</summary>
public sealed class BattleReward
{
    /// <param name="isReplay">Kills pay half on a level that has been won before.</param>
    public BattleReward(EndGameDTO battle, ILocationConfig level, IUnitsDatabase units, bool isReplay)
    {
        var isWin = battle.Reason == EndGameReason.Win;
        Kills =
        [
            .. KillReward.For(battle.KilledUnits, units)
                .Where(kill => kill.Kind != UnitsType.DefenseUnit)
                .Select(kill => isReplay ? kill with { Bucks = kill.Bucks / 2 } : kill),
        ];

        var earned = Kills.Sum(kill => kill.Bucks) + Scalar.RoundToInt(level.BaseLevelReward * level.PremiumRewardMultiplier);
        // The bonus applies to kills and level pay together: 100 + 50 with a multiplier of 0.5
        // adds 75, for a total of 225.
        Total = earned + (isWin ? Scalar.RoundToInt(level.VictoryBonusMultiplier * earned) : 0);

        var killCount = battle.KilledUnits.Where(kill => kill.Key != UnitsType.DefenseUnit).Sum(kill => kill.Value);
        // A battle without units cannot be divided, so a win counts as everything destroyed and
        // any other end as nothing.
        DestroyedShare = battle.TotalUnitsCount > 0 ? (float)killCount / battle.TotalUnitsCount : isWin ? 1f : 0f;
    }

    public IReadOnlyList<KillReward> Kills { get; }

    public int Total { get; }

    /// <summary>What watching an advertisement adds.</summary>
    public int AdBonus => Total / 2;

    public int BoostedTotal => Total + AdBonus;

    public float DestroyedShare { get; }

    /// <summary>
    /// The lower limits are exclusive: 6 of 10 destroyed gives one star, 7 gives two.
    /// </summary>
    public int Stars => DestroyedShare switch
    {
        >= 1f => 3,
        > 0.6f => 2,
        > 0.3f => 1,
        _ => 0,
    };
}
