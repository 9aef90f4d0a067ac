/*
 * Turns reward and key indices into changes on the track and fades its tooltip in and out.
 * Elements are looked up with ElementAtOrDefault, so an index outside the arrays changes nothing
 * instead of throwing.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Contracts.Application.Service;

namespace Veltrane.Scripts.Presentation.View.Menu.LevelReward;

/// <summary>The menu's track of keys and chests. It has room for three chests of three keys, and ignores any more.</summary>
public sealed partial class LevelRewardBarView : Component
{
    public event Action? OnPanelTapped;

    public event Action? OnTooltipDismissedByTap;

    public void SetPanelVisible(bool isVisible) => Node.Active = isVisible;

    public void SetIndicatorState(int rewardIndex, int keyIndex, KeyIndicatorState state) =>
        KeyAt(rewardIndex, keyIndex)?.SetState(state);

    /// <summary>
    /// Moves the blink to one key. An index outside the track just stops the blinking.
    /// </summary>
    public void SetBlinkTarget(int rewardIndex, int keyIndex)
    {
        StopAllBlinks();
        KeyAt(rewardIndex, keyIndex)?.StartBlink();
    }

    public void StopAllBlinks() => Array.ForEach(_keyIndicators, key => key.StopBlink());

    public void SetRewardIcon(int index, string? picture) => _rewardIcons.ElementAtOrDefault(index)?.Picture = picture ?? "";

    public void SetClaimed(int index, bool isClaimed) => _claimedMarks.ElementAtOrDefault(index)?.Active = isClaimed;

    public void ShowTooltip(long secondsUntilReset, float fadeDuration)
    {
        // Whole hours and minutes, with spare seconds dropped: 3725 shows 1 h 2 min.
        _tooltipTimerText.Show("{0} h {1} min", secondsUntilReset / 3600, secondsUntilReset % 3600 / 60);
        // Stops a fade-out still under way, whose completion would switch the tooltip off again.
        _tooltip.KillTweens();
        (_tooltip.Alpha, _tooltip.Active, _tooltipCloseBlocker.Active) = (0f, true, true);
        _tooltip.FadeTo(1f, fadeDuration);
    }

    public void HideTooltip(float fadeDuration)
    {
        // Goes at once, so the screen takes taps again while the tooltip is still fading.
        _tooltipCloseBlocker.Active = false;
        _tooltip.KillTweens();
        _tooltip.FadeTo(0f, fadeDuration).WithEase(Ease.InQuad).OnComplete(() => _tooltip.Active = false);
    }

    /// <summary>
    /// Reward 1, key 2 is slot 5. keyIndex has to stay below 3, as reward 0 with key 3 is already
    /// the next chest's first slot.
    /// </summary>
    private KeyIndicatorView? KeyAt(int rewardIndex, int keyIndex) =>
        _keyIndicators.ElementAtOrDefault(rewardIndex * KeysPerReward + keyIndex);
}
