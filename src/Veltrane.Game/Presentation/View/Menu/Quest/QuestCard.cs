/*
 * Lays out a card of the missions panel and shows the state of its quest. Derived cards fill Title
 * and Prize and call ShowProgress, which sets the bar and picks what stands at the bottom: the
 * claim button, the claimed mark or the words for a quest in progress. The claim itself is left to
 * the onClaim callback.
 */
using Veltrane.Engine.Audio.Synthesis;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;

namespace Veltrane.Scripts.Presentation.View.Menu.Quest;

/// <summary>What the cards of the missions panel share: a title, a prize, a progress bar and the claim.</summary>
public abstract class QuestCard : Panel
{
    /// <summary>
    /// Both widths serve the layout and the colour test in ShowProgress, which must agree.
    /// </summary>
    private const float BarWidth = 256f;
    private const float PercentWidth = 72f;

    private readonly Bar _progressBar = new(Theme.Ally) { Skin = Skin.Well with { Top = Track, Bottom = Track } };
    private readonly Element _completedMark;
    private readonly Caption _inProgress = Theme.Label("In progress", 24f).Tinted(Theme.Dim);

    protected QuestCard(Skin skin, string? claimIcon, SoundEvents claimSound, Action<Element> onClaim)
        : base(skin)
    {
        ClaimButton = Theme.GainButton("Claim", icon: claimIcon);
        ClaimButton.OnClick += () => onClaim(ClaimButton);
        ClaimButton.Answering(claimSound);
        ClaimButton.Caption.FontSize = 28f;
        _completedMark = new Row(spacing: 10f)
        {
            Theme.Icon(Icons.Check, 40f).Tinted(Theme.Ally),
            Theme.Label("Claimed").Tinted(Theme.Ally),
        };
        _progressBar.Label.Outlined(0f).Wide(PercentWidth).Named("Percent");
        this.With(
            Prize.DockTop(170f, 148f, 4f),
            Title.DockTop(132f, 14f, 18f).Named("Title"),
            _progressBar.Sized(BarWidth, 40f).At(Anchor.Bottom, 0f, 120f),
            new Group { _inProgress, _completedMark.Named("Claimed"), ClaimButton.Stretch() }.DockBottom(80f, 20f, 22f))
            .Sized(300f, 490f);
    }

    public ThemeButton ClaimButton { get; }

    protected Caption Title { get; } = Theme.Body().Set(label => label.Bold = true);

    protected Group Prize { get; } = new();

    // Light enough for black figures and dark enough for white ones, as the fill's edge may cross them.
    private static Color Track => Color.Hex(0x5F7389);

    /// <summary>
    /// The two flags should not both be true, or the button and the mark would show together.
    /// </summary>
    protected void ShowProgress(float progress, bool isClaimable, bool isClaimed)
    {
        // Clamped first, so the bar, the figures and their colour agree: 1.3 shows as 100%.
        progress = Scalar.Clamp01(progress);
        _progressBar.Value = progress;
        _progressBar.Label.Text = $"{Scalar.RoundToInt(progress * 100f)}%";
        // The figures stand in the middle of the bar and start at (256 - 72) / 2 = 92. At 35% the
        // fill reaches 89.6 and they keep the text colour; at 36% it reaches 92.16 and they turn
        // black.
        _progressBar.Label.Color = progress * BarWidth > (BarWidth - PercentWidth) / 2f ? Color.Black : Theme.Text;
        (ClaimButton.Active, _completedMark.Active, _inProgress.Active) = (isClaimable, isClaimed, !isClaimable && !isClaimed);
        Prize.Alpha = isClaimed ? 0.45f : 1f;
    }
}
