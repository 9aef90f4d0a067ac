/*
 * Saves one quest's count and its two flags.
 */
namespace Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

/// <summary>Progress with one quest.</summary>
public sealed class QuestSlotProgressData
{
    public int CurrentValue { get; set; }
    /// <summary>
    /// Stored on its own, not derived from CurrentValue.
    /// </summary>
    public bool IsCompleted { get; set; }
    public bool IsClaimed { get; set; }
}
