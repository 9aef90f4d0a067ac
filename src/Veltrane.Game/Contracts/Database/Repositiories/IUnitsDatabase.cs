using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Contracts.Database.Repositiories;

/// <summary>The unit records: red for the enemy, green for the player's side. Lists are the caller's own.</summary>
public interface IUnitsDatabase
{
    /// <summary>The red records, then the green.</summary>
    List<IUnitConfig> GetAllConfigs();

    IUnitConfig? GetConfigByTypeRed(UnitsType type);

    IUnitConfig? GetConfigByTypeGreen(UnitsType type);

    /// <summary>The picture of an enemy kind.</summary>
    string? GetUnitIcon(UnitsType type);

    IUnitConfig? GetConfigByCardType(CardType cardType);

    List<CardType> GetAllCardTypes();
}
