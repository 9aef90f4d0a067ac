/*
 * Records level progress in the shared profile data. Changes are written to that data first and
 * then saved with the whole profile.
 */
namespace Veltrane.Scripts.Domain.PlayerProfile;

public sealed partial class PlayerProfileModel
{
    /// <summary>The level last selected in the menu.</summary>
    public int LastLocationIndex
    {
        get => _data.LastLocationIndex;
        set
        {
            _data.LastLocationIndex = value;
            Save();
        }
    }

    public bool IsLevelCompleted(int levelIndex) => _data.CompletedLevelIndices.Contains(levelIndex);

    public int GetCompletedLevelsCount() => _data.CompletedLevelIndices.Count;

    public void MarkLevelCompleted(int levelIndex)
    {
        // Keeps each index from being added twice here, so the number of entries can serve as the
        // count of completed levels.
        if (IsLevelCompleted(levelIndex))
            return;

        _data.CompletedLevelIndices.Add(levelIndex);
        Save();
    }

    /// <summary>
    /// A level with no entry counts as 0, so its first increment stores 1.
    /// </summary>
    public int GetIntroPlayCount(int levelIndex) => _data.IntroScenarioPlayCounts.GetValueOrDefault(levelIndex);

    public void IncrementIntroPlayCount(int levelIndex)
    {
        _data.IntroScenarioPlayCounts[levelIndex] = GetIntroPlayCount(levelIndex) + 1;
        Save();
    }
}
