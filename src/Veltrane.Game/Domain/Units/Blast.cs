using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Scripts.Domain.Units;

/// <summary>What explosions have in common.</summary>
public static class Blast
{
    private const float CentreFactor = 1.3f;

    /// <summary>1.3 times the damage at the centre, 0.3 times at the rim and beyond, and never less than 1.</summary>
    public static int DamageAt(float distance, float radius, float damage)
    {
        var share = radius > 0f ? MathF.Min(1f / radius * distance, 1f) : 0f;
        return Math.Max(1, (int)Math.Round((double)(CentreFactor - share) * damage));
    }

    /// <summary>Damages a unit and tells whether that killed it, in which case the caller throws its body.</summary>
    public static bool Strike(this IUnitView victim, int damage, bool isRedTarget, bool isPlayerDamage)
    {
        var wasAlive = victim.IsAlive;
        victim.Damage(damage, isRedTarget, isPlayerDamage);
        return wasAlive && !victim.IsAlive;
    }
}
