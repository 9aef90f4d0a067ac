/*
 * Gives the path of the glyph for a statistic, with related statistics sharing one glyph. A
 * statistic that has no arm of its own gets the radius glyph.
 */
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.Presentation.View.Menu.CardCollection;

/// <summary>The white glyphs of the cards' screens.</summary>
public static class CardIcons
{
    public const string Up = "icons/stats/up";

    /// <summary>
    /// The switch binds tighter than the plus, so the folder goes in front of whichever name is
    /// picked: MoveDistanceEnd gives "icons/stats/range".
    /// </summary>
    public static string Of(StatType stat) => "icons/stats/" + stat switch
    {
        StatType.Health => "health",
        StatType.MoveSpeed => "speed",
        StatType.AttackDistance or StatType.MoveDistanceStart or StatType.MoveDistanceEnd => "range",
        StatType.UnitSpawnCount => "count",
        StatType.Damage or StatType.EmpDamageMultiplier => "damage",
        StatType.DefaultAmmoCount => "ammo",
        StatType.ReloadTime => "reload",
        StatType.ManaCost => "mana",
        StatType.ShieldDuration => "shield",
        StatType.ReflectedDamagePercent => "reflect",
        StatType.EmpStunDuration or StatType.EmpFieldMinStunDelay or StatType.EmpFieldMaxStunDelay => "stun",
        StatType.RetreatDelay or StatType.ShootDuration or StatType.EmpFieldLifetime => "time",
        _ => "radius",
    };
}
