namespace Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

/// <summary>A balance of the wallet. Saves hold these names: never change them.</summary>
public enum CurrencyType
{
    Bucks = 0,
    Gold = 1,

    /// <summary>The energy spent to start a battle, not the mana that pays for cards.</summary>
    Mana = 2,
}
