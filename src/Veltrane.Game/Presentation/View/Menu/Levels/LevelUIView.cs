using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Presentation.View.Menu.Levels;

/// <summary>The menu's heading, with the selected level and the campaign's progress, and the strip of levels.</summary>
public sealed partial class LevelUIView : Component
{
    private const float ScrollDelay = 0.4f;
    private const float ScrollDuration = 0.5f;

    private bool _isFirstScroll = true;

    public void SetSelectedLevel(int displayNumber, [SourceText] string levelName)
    {
        _levelNumberText.Text = $"{displayNumber:D2}";
        if (!string.IsNullOrWhiteSpace(levelName))
            _levelNameText.Source = levelName;
    }

    public void SetProgress(int completedCount, int totalCount)
    {
        _missionInfoText.Text = $"{completedCount}/{totalCount}";
        (_progressPips.Lit, _progressPips.Count) = (completedCount, totalCount);
    }

    /// <summary>Brings a card to the middle, but only the first time: after that the strip is the player's to move.</summary>
    public async Task ScrollGridTo(Node card)
    {
        if (!_isFirstScroll)
            return;

        _isFirstScroll = false;
        await Wait.Seconds(ScrollDelay, DestroyToken);
        var progress = _strip.Range > 0f ? Scalar.Clamp01((card.LocalPosition.X - _strip.Width / 2f) / _strip.Range) : 0f;
        await _strip.ScrollTo(progress, ScrollDuration).WithEase(Ease.OutCubic);
    }
}
