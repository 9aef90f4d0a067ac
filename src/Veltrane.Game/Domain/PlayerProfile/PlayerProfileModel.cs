/*
 * Owns the loaded profile data that all parts of this class read and change, and passes it whole
 * to the persistence service on each save. Construction loads it, raises the launch counters and
 * saves, so one instance should serve the whole run.
 */
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

namespace Veltrane.Scripts.Domain.PlayerProfile;

/// <summary>The one live profile of a run. Every change is saved at once unless its method says otherwise.</summary>
public sealed partial class PlayerProfileModel
{
    private readonly IPersistenceService _persistenceService;
    private readonly PlayerProfileData _data;

    /// <summary>Loads the profile and counts the launch.</summary>
    public PlayerProfileModel(IPersistenceService persistenceService)
    {
        _persistenceService = persistenceService;
        _data = persistenceService.Load();
        _data.Global.AppLaunchCount++;
        _data.Global.SessionLaunchCount++;
        Save();
    }

    public GlobalProfileData GlobalData => _data.Global;

    /// <summary>
    /// The constructor has already counted the present launch: the first run gives 1 and false, the
    /// second 2 and true.
    /// </summary>
    public bool HasRestartedGame => _data.Global.AppLaunchCount > 1;

    public void Save() => _persistenceService.Save(_data);

    public bool IsQuestHintCompleted() => _data.QuestHintCompleted;

    public void MarkQuestHintCompleted()
    {
        // The hint is only ever switched on here, so a repeated call skips the save.
        if (_data.QuestHintCompleted)
            return;

        _data.QuestHintCompleted = true;
        Save();
    }

    public bool IsChestHintCompleted() => _data.ChestHintCompleted;

    public void MarkChestHintCompleted()
    {
        if (_data.ChestHintCompleted)
            return;

        _data.ChestHintCompleted = true;
        Save();
    }
}
