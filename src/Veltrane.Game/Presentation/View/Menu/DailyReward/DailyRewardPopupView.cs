/*
 * Shows the row of day cards with a countdown below, and animates the popup in and out. The
 * constructor leaves the popup disabled; days are added through AddDay, and the countdown changes
 * only when UpdateTimer is called. Show and Hide both build their animation through Restart, so
 * the later call replaces the earlier one.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Menu.DailyReward;

/// <summary>The calendar of daily gifts.</summary>
public sealed class DailyRewardPopupView : Component
{
    private readonly Label _timerText = Theme.Number(size: 40f).Tinted(Theme.Amber).Named("Timer");
    private readonly TileStrip _days = new(maxWidth: 1640f, height: 544f);
    private readonly Popup _popup;

    public DailyRewardPopupView()
    {
        _popup = new(CanvasOrder.DailyReward, "Daily reward", () => OnCloseClicked?.Invoke(), width: 1736f)
        {
            _days,
            new Row(spacing: 16f) { Theme.Label("Next reward in").Tinted(Theme.Dim), _timerText },
        };
        _popup.Body.Spacing = 8f;
        AttachTo(_popup.Disabled().Named("DailyReward"));
    }

    public event Action? OnCloseClicked;

    public void AddDay(DailyRewardCardView card) => _days.AddTile(card.Named($"Card{_days.Tiles.Count() + 1}"));

    public void Show()
    {
        var window = _popup.Window;
        _popup.Enabled = _popup.Interactable = true;
        // Runs once the popup is enabled and before the window is scaled to zero, so the layout is
        // worked out at full size.
        World.Ui.UpdateLayout();
        (_days.Progress, _popup.Scrim.Alpha, window.Alpha, window.LocalScale) = (0f, 0f, 0f, Vector3.Zero);
        Restart()
            .Append(window.ScaleTo(1.1f, 0.2f))
            .Append(window.ScaleTo(1f, 0.15f))
            .Insert(0f, _popup.Scrim.FadeTo(Theme.ScrimAlpha, 0.3f))
            .Insert(0f, window.FadeTo(1f, 0.2f));
        SoundManager.Play(SoundEvents.SfxShowPopup);
    }

    public void Hide()
    {
        // Input goes off first, so the popup takes no clicks while it closes.
        _popup.Interactable = false;
        // The fades begin with the shrinking at 0.15 seconds and end at 0.27, and that end, not
        // the end of the 0.4 second shrink, disables the popup.
        Restart()
            .Append(_popup.Window.ScaleTo(1.05f, 0.15f))
            .Append(_popup.Window.ScaleTo(0f, 0.4f))
            .Join(_popup.Scrim.FadeTo(0f, 0.12f))
            .Join(_popup.Window.FadeTo(0f, 0.12f).OnComplete(() => _popup.Enabled = false));
    }

    /// <summary>
    /// Hours are not carried over into days: 93784 seconds read 26:03:04.
    /// </summary>
    public void UpdateTimer(long totalSeconds) =>
        _timerText.Text = $"{totalSeconds / 3600:00}:{totalSeconds % 3600 / 60:00}:{totalSeconds % 60:00}";

    private Sequence Restart()
    {
        // The view itself serves as the tag, so this reaches the sequence that the previous call
        // started.
        Tween.KillAll(this);
        return Tween.Sequence().WithId(this).Link(Node);
    }
}
