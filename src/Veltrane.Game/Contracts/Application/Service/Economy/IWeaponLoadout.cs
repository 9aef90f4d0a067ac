namespace Veltrane.Scripts.Contracts.Application.Service.Economy;

/// <summary>The weapons as the battle camera carries them, which must follow an upgrade at once.</summary>
public interface IWeaponLoadout
{
    void RefreshWeaponStats(WeaponType id);
}
