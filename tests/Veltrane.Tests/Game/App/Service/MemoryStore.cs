using System.Text.Json;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

namespace Veltrane.Tests.Game.App.Service;

/// <summary>Keeps the saved profile as text, so that a change which was never saved is lost on a restart.</summary>
internal sealed class MemoryStore : IPersistenceService
{
    private string _json = "{}";

    public int SaveCount { get; private set; }

    public PlayerProfileData Load()
    {
        var data = JsonSerializer.Deserialize<PlayerProfileData>(_json)!;
        data.EnsureDefaults(1000, 20);
        return data;
    }

    public void Save(PlayerProfileData? data)
    {
        _json = JsonSerializer.Serialize(data);
        SaveCount++;
    }
}
