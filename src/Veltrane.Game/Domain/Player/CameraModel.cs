/*
 * Sets up and tears down the state that one battle's weapons and mana share, and handles the look
 * sensitivity. The constructor stores its dependencies, fills the ammunition and selects the first
 * weapon before it listens for mana sync requests. Dispose ends both the pending waits and that
 * subscription.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.App.Service.Player;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Cards;
using Veltrane.Scripts.Contracts.DTO.Weapons;

namespace Veltrane.Scripts.Domain.Player;

/// <summary>What the gunner has in one battle: weapons, ammunition, card mana and a look sensitivity.</summary>
public sealed partial class CameraModel : IWeaponLoadout, IDisposable
{
    private readonly CancellationTokenSource _cts = new();
    private readonly DisposableBag _disposable = new();
    private readonly Vector2 _baseSensitivity;

    public CameraModel(
        ICameraConfig cameraConfig,
        IReadOnlyList<IWeaponConfig> weaponConfigs,
        IPublisher<SetManaDTO> setMana,
        IPublisher<InitManaDTO> initMana,
        ISubscriber<RequestManaSyncDTO> requestManaSyncSub,
        IWeaponUpgradeService upgradeService,
        IPublisher<SetAmmoCountDTO> setAmmoCountPub,
        ManaRegenerationService manaRegenerationService,
        IPublisher<ManaFullStateDTO> manaFullStatePub)
    {
        (_weaponConfigs, _upgradeService, _setAmmoCountPub) = (weaponConfigs, upgradeService, setAmmoCountPub);
        (_setMana, _initMana, _manaFullStatePub) = (setMana, initMana, manaFullStatePub);
        _manaRegenerationService = manaRegenerationService;
        (MaxMana, CurrentMana) = (cameraConfig.MaxManaValue, cameraConfig.StartManaValue);
        CurrentSensitivity = _baseSensitivity = cameraConfig.BaseSensitivity;

        // Needs the weapon list and the upgrade service assigned above, since each capacity is
        // calculated by that service.
        InitializeWeapons();
        // The list must hold at least one weapon, or this index throws.
        SelectedWeapon = weaponConfigs[0];
        requestManaSyncSub.Subscribe(OnManaSyncRequest).AddTo(_disposable);
    }

    public event Action<Vector2>? OnSensitivityChanged;

    /// <summary>Degrees turned for each pixel dragged.</summary>
    public Vector2 CurrentSensitivity { get; private set; }

    public void UpdateSensitivityScale(float scale)
    {
        // Scales the configured base, not the current value, so repeated changes do not pile up: a
        // base of 2 scaled by 1.5 and then by 0.5 ends at 1, not 1.5.
        CurrentSensitivity = _baseSensitivity * scale;
        OnSensitivityChanged?.Invoke(CurrentSensitivity);
    }

    public void Dispose()
    {
        // Stops the regeneration delay and the regeneration itself, which both wait on this token.
        _cts.Cancel();
        _disposable.Dispose();
    }
}
