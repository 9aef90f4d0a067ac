/*
 * Mirrors the selected weapon and the shot counts for the screen and raises events when they are
 * set. It changes only through SetWeapon and SetAmmo, so whoever changes the real state must pass
 * it on.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Hud;

namespace Veltrane.Scripts.Domain.UI;

/// <summary>The battle screen's copy of the weapons' state. The camera model holds the real ammunition.</summary>
public sealed class GamePanelModel : IGamePanelModel
{
    private readonly Dictionary<WeaponType, int> _weaponAmmo = [];

    public event Action<WeaponType>? OnWeaponChanged;

    public event Action<WeaponType, int, bool>? OnAmmoChanged;

    public WeaponType CurrentWeaponId { get; private set; }

    public void SetWeapon(WeaponType weaponId)
    {
        if (weaponId == CurrentWeaponId)
            return;

        CurrentWeaponId = weaponId;
        OnWeaponChanged?.Invoke(weaponId);
    }

    public void SetAmmo(WeaponType weaponId, int count, bool isLowAmmo)
    {
        // Stored before the event, so a handler that calls GetAmmo reads the new count. The low
        // mark is only passed along, not kept.
        _weaponAmmo[weaponId] = count;
        OnAmmoChanged?.Invoke(weaponId, count, isLowAmmo);
    }

    public int GetAmmo(WeaponType weaponId) => _weaponAmmo.GetValueOrDefault(weaponId);

    public bool HasAmmoForCurrentWeapon() => GetAmmo(CurrentWeaponId) > 0;
}
