using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

namespace Veltrane.Scripts.Contracts.Application.Service;

/// <summary>Keeps the player's profile between runs.</summary>
public interface IPersistenceService
{
    /// <summary>The saved profile, or a new one when there is none to use.</summary>
    PlayerProfileData Load();

    /// <summary>Repairs the profile in place and writes it whole; null writes a new profile. Never throws.</summary>
    void Save(PlayerProfileData? data);
}
