using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Scripts.Domain.Units;

/// <summary>What explosions have in common.</summary>
public static class Blast
{
    /// <summary>The factor at the centre, in tenths. Neither 1.3 nor 0.3 is exact as a float, and the shortfall
    /// would drop halves such as 19.5 or 1.5 just below the mark; counted in whole tenths, they stay halves.</summary>
    private const float CentreTenths = 13f;

    private const float Tenths = 10f;

    /// <summary>1.3 times the damage at the centre, 0.3 times at the rim and beyond, and never less than 1.
    /// Halves go to the even side.</summary>
    public static int DamageAt(float distance, float radius, float damage)
    {
        var share = radius > 0f ? MathF.Min(1f / radius * distance, 1f) : 0f;
        return Math.Max(1, (int)MathF.Round((CentreTenths - Tenths * share) * damage / Tenths));
    }

    /// <summary>Damages a unit and tells whether that killed it, in which case the caller throws its body.</summary>
    public static bool Strike(this IUnitView victim, int damage, bool isRedTarget, bool isPlayerDamage)
    {
        var wasAlive = victim.IsAlive;
        victim.Damage(damage, isRedTarget, isPlayerDamage);
        return wasAlive && !victim.IsAlive;
    }
}
