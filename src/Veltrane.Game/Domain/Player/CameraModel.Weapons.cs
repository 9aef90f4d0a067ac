/*
 * Tracks the selected weapon and, for each configured weapon, its shots, capacity and cooldown.
 * InitializeWeapons must run before the rest, because it fills the three dictionaries that the
 * other methods index by weapon. Shots change through AddAmmo, which raises OnAmmoChanged, whereas
 * a capacity upgrade goes through RefreshWeaponStats, which publishes a message instead.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Weapons;

namespace Veltrane.Scripts.Domain.Player;

public sealed partial class CameraModel
{
    private const float LowAmmoShare = 0.15f;

    private readonly IReadOnlyList<IWeaponConfig> _weaponConfigs;
    private readonly IWeaponUpgradeService _upgradeService;
    private readonly IPublisher<SetAmmoCountDTO> _setAmmoCountPub;
    private readonly Dictionary<WeaponType, int> _maxAmmoCapacity = [];
    private readonly OrderedDictionary<WeaponType, int> _currentAmmo = [];
    private readonly Dictionary<WeaponType, float> _weaponCooldowns = [];

    public event Action<WeaponType, int>? OnAmmoChanged;

    public IWeaponConfig SelectedWeapon { get; private set; }

    /// <summary>The shots left, in the order of the weapons.</summary>
    public IReadOnlyDictionary<WeaponType, int> CurrentAmmo => _currentAmmo;

    /// <summary>
    /// An id without a configuration keeps the present weapon, so the selection is never cleared.
    /// </summary>
    public void SelectWeapon(WeaponType id) => SelectedWeapon = FindWeapon(id) ?? SelectedWeapon;

    /// <summary>Takes one shot, if there is one, and returns how many are left.</summary>
    public int UseAmmo(WeaponType id) => CanUseAmmo(id) ? AddAmmo(id, -1) : 0;

    /// <summary>Returns the new count, which may exceed the capacity.</summary>
    public int AddAmmo(WeaponType id, int amount)
    {
        // An unknown weapon is not added and raises no event; its count is reported as 0.
        if (!_currentAmmo.ContainsKey(id))
            return 0;

        var count = _currentAmmo[id] += amount;
        OnAmmoChanged?.Invoke(id, count);
        return count;
    }

    public bool CanUseAmmo(WeaponType id) => _currentAmmo.TryGetValue(id, out var count) && count > 0;

    /// <summary>
    /// The limit itself counts as low: with a capacity of 20 it is 3, so 3 shots are low and 4 are
    /// not.
    /// </summary>
    public bool IsLowAmmo(WeaponType id) =>
        _currentAmmo.TryGetValue(id, out var count) && _maxAmmoCapacity[id] * LowAmmoShare >= count;

    /// <summary>The shots left in the weapons that are unlocked.</summary>
    public int GetTotalAvailableAmmo()
    {
        var total = 0;
        foreach (var (id, count) in _currentAmmo)
            total += _upgradeService.IsUnlocked(id) ? count : 0;
        return total;
    }

    /// <summary>
    /// Unlike the ammunition checks, this needs a weapon known to the dictionary; an unknown id
    /// throws.
    /// </summary>
    public bool IsWeaponReady(WeaponType id) => Time.Now >= _weaponCooldowns[id];

    public void SetWeaponCooldown(WeaponType id, float reloadTime) => _weaponCooldowns[id] = Time.Now + reloadTime;

    public void RefreshWeaponStats(WeaponType id)
    {
        if (FindWeapon(id) is not { } weapon)
            return;

        var capacity = CapacityOf(weapon);
        // Only the growth in capacity is added, so shots already fired stay spent: 12 left when 30
        // becomes 40 gives 22. A smaller capacity takes nothing away. This must come before the
        // old capacity is overwritten.
        _currentAmmo[id] += Math.Max(0, capacity - _maxAmmoCapacity[id]);
        _maxAmmoCapacity[id] = capacity;
        _setAmmoCountPub.Publish(new(_currentAmmo[id], id, IsLowAmmo: false));
    }

    private void InitializeWeapons()
    {
        foreach (var weapon in _weaponConfigs)
        {
            _currentAmmo[weapon.WeaponId] = _maxAmmoCapacity[weapon.WeaponId] = CapacityOf(weapon);
            // Cooldowns hold the time at which a weapon is ready again, so zero lets it fire from
            // the start.
            _weaponCooldowns[weapon.WeaponId] = 0f;
        }
    }

    private int CapacityOf(IWeaponConfig weapon) => _upgradeService.CalculateAmmo(weapon.WeaponId, weapon.DefaultAmmoCount);

    private IWeaponConfig? FindWeapon(WeaponType id) => _weaponConfigs.FirstOrDefault(weapon => weapon.WeaponId == id);
}
