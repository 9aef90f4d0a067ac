namespace Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

/// <summary>Which of the starter pack popup's moments have passed.</summary>
public sealed class OfferPopupData
{
    public bool HasShownAfterFirstLevelWin { get; set; }
    public bool HasCompletedTriggerLevel { get; set; }
    public bool HasShownOnTrigger { get; set; }
    public bool HasShownOnNextSession { get; set; }

    /// <summary>Sessions since the popup last showed in its repeating cycle.</summary>
    public int CycleSessionsElapsed { get; set; }
}
