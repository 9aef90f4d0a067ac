namespace Veltrane.Scripts.Contracts.Hud;

/// <summary>The selected weapon and the shots left, as the battle screen last learned them.</summary>
public interface IGamePanelModel
{
    event Action<WeaponType>? OnWeaponChanged;

    /// <summary>The weapon, its shots and whether they are low. Raised for every report, changed or not.</summary>
    event Action<WeaponType, int, bool>? OnAmmoChanged;

    WeaponType CurrentWeaponId { get; }

    void SetWeapon(WeaponType weaponId);

    void SetAmmo(WeaponType weaponId, int count, bool isLowAmmo);

    /// <summary>0 for a weapon that has not been reported yet.</summary>
    int GetAmmo(WeaponType weaponId);

    bool HasAmmoForCurrentWeapon();
}
