/*
 * Lays out a day with its title, prize and a bottom strip, where the claim button, padlock, check
 * mark and "Tomorrow" label share one place. Subclasses supply only the picture, its light and the
 * wording of the prize. Setup turns the day's state into what is visible, and the title is written
 * again when the language changes while the card is active.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Menu.DailyReward;

/// <summary>One day of the calendar.</summary>
public abstract class DailyRewardCardView : Panel
{
    private const string DayTextKey = "daily_reward.day";

    private readonly Caption _dayText = Theme.Label(size: 30f).Named("Day");
    private readonly Caption _tomorrowLabel = Theme.Label("Tomorrow", 24f).Tinted(Theme.Amber).Named("Tomorrow");
    private readonly Image _padlock = Theme.Icon(Icons.Lock, 52f);
    private readonly Image _completedMark = Theme.Icon(Icons.Check, 64f).Tinted(Theme.Ally).Named("Claimed");
    private readonly Image _arrow = Theme.Icon(Icons.Arrow, 36f);
    private readonly Rays _rays = new(Theme.Amber.WithAlpha(0.7f));
    private readonly Group _prize;
    private readonly ThemeButton _claimButton;
    /// <summary>
    /// Kept so that RenderTitle can rebuild the title on a change of language without a new Setup.
    /// </summary>
    private int _dayNumber;

    protected DailyRewardCardView(string picture, float pictureSize, Color light, Label words)
    {
        // The lambda looks up the event at the click, so subscribers may come after construction.
        _claimButton = Theme.GainButton("Claim", () => OnClaimClicked?.Invoke(), Icons.Ad).Answering();
        _claimButton.Caption.FontSize = 24f;
        _claimButton.Icon.Sized(32f);
        _claimButton.GetInChildren<Row>()!.Stretch(8f, 4f).Spacing = 8f;
        _prize = new Group
        {
            new Group { _rays.Sized(260f), new Glow(light.WithAlpha(0.55f)).Sized(220f), Theme.Icon(picture, pictureSize) }
                .DockTop(200f).Clipped(),
            words.DockBottom(70f, 0f, 10f),
        };
        this.With(
            _dayText.DockTop(64f, 8f, 8f),
            _prize.DockTop(264f, 68f, 4f),
            new Group { _tomorrowLabel, _padlock, _completedMark, _claimButton.Stretch() }.DockBottom(76f, 14f, 12f),
            _arrow.At(Anchor.Bottom, Anchor.Top, 0f, -14f)).Sized(216f, 436f);
    }

    public event Action? OnClaimClicked;

    public Element ClaimButtonTransform => _claimButton;

    public void Setup(int dayNumber, bool isActive, bool isCompleted, bool isNext)
    {
        _dayNumber = dayNumber;
        _claimButton.Active = _rays.Active = isActive;
        _completedMark.Active = isCompleted;
        // An active day offers its button instead, even if it is also marked as next.
        _tomorrowLabel.Active = isNext && !isActive;
        // The padlock is for the days that are left: neither claimable, nor claimed, nor next.
        _padlock.Active = !isActive && !isCompleted && !isNext;
        _arrow.Color = isActive || isCompleted ? Theme.Ally : Theme.Edge;
        _prize.Alpha = isCompleted ? 0.4f : 1f;
        // Active outranks completed here, while the fading of the prize looks at completion alone.
        Skin = isActive ? Skin.Selected : isCompleted ? Skin.Well : Skin.Slate;
        RenderTitle();
    }

    protected override void OnActiveInHierarchyChanged()
    {
        // Removing before adding keeps a single subscription however often this runs, and an
        // inactive card ends up with none.
        World.Current.Strings.OnLocaleChanged -= RenderTitle;
        if (IsActiveInHierarchy)
            World.Current.Strings.OnLocaleChanged += RenderTitle;
    }

    private void RenderTitle() => _dayText.Text = GameLocalization.Get(DayTextKey, _dayNumber);
}
