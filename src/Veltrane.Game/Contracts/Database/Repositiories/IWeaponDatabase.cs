using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Contracts.Database.Repositiories;

/// <summary>The weapon records. Lists are the caller's own.</summary>
public interface IWeaponDatabase
{
    IWeaponConfig? GetConfig(WeaponType id);

    List<IWeaponConfig> GetAllConfigs();

    /// <summary>The player's three weapons, in the order they are shown.</summary>
    List<IWeaponConfig> GetAllPlayerConfigs();
}
