using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Domain.Bullets;

/// <summary>Whose projectile it is: a weapon's of the player or a unit's. That never changes once it is built.</summary>
public readonly record struct BulletModel(ICombat Config, bool IsPlayerBullet)
{
    /// <summary>The card whose level widens the splash.</summary>
    public CardType CardType => Config is IUnitConfig unit ? unit.RelatedCardType : CardType.None;
}
