/*
 * Keeps quest progress inside the saved player profile.
 */
namespace Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

/// <summary>Quest progress, by level index.</summary>
public sealed class QuestProgressData
{
    public Dictionary<int, QuestLocationProgressData> LocationProgress { get; set; } = [];

    /// <summary>
    /// Replaces only null, so loaded entries survive.
    /// </summary>
    public void EnsureDefaults() => LocationProgress ??= [];
}
