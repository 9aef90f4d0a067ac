/*
 * Builds the missions panel, with its quest cards and chest card, and the menu tile that goes with
 * it. Data comes in through Render and the two Set methods, and presses go out as events. Pressing
 * the tile does not open the panel by itself: it raises OnMissionsButtonClicked, and the panel,
 * which starts inactive, shows once IsQuestPanelVisible is set.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Application.Service.Quests;

namespace Veltrane.Scripts.Presentation.View.Menu.Quest;

/// <summary>The missions panel in the middle of the menu, and the tile that opens it.</summary>
public sealed class QuestView : Component
{
    private const int QuestCount = 3;

    private readonly Label _chestProgress = Theme.Number(size: Theme.SmallSize).Outlined(2.5f).Named("Tenths");
    private readonly Badge _badge = new Badge().Named("Badge");
    private readonly QuestCardItemView[] _questCards;
    private readonly RewardCardItemView _rewardCard;
    private readonly Panel _panel;

    public QuestView()
    {
        MissionsButton = Theme.TileButton("icons/menu/missions", "Missions", () => OnMissionsButtonClicked?.Invoke())
            .Answering().With(_chestProgress.At(Anchor.TopLeft, 12f, -10f), _badge);
        MissionsButton.Icon.Sized(100f).At(Anchor.Top, 6f, -12f);
        // Both kinds of card must exist before the panel is built, because its row copies them in
        // as children.
        _questCards = [.. Enumerable.Range(0, QuestCount).Select(BuildQuestCard)];
        _rewardCard = new RewardCardItemView(button => OnRewardClaimClicked?.Invoke(button)).Named("Chest");
        _panel = new(Skin.Well with { Shadow = 5f }, Shape.Cut(28f))
        {
            Theme.Heading("Missions").DockTop(92f, 0f, Theme.Padding),
            new Row(Theme.Gap).With([.. _questCards, _rewardCard]).DockBottom(490f, Theme.Padding),
        };
        AttachTo(_panel.Sized(1324f, 614f).At(Anchor.Top, 0f, -208f).Solid().Inactive().Named("Quests"));
    }

    public event Action? OnMissionsButtonClicked;

    /// <summary>With the quest's slot and the button that was pressed.</summary>
    public event Action<int, Element>? OnQuestClaimClicked;

    public event Action<Element>? OnRewardClaimClicked;

    /// <summary>The menu's to place.</summary>
    public ThemeButton MissionsButton { get; }

    public Element HintParent => _panel.RootCanvas!;

    /// <summary>
    /// Reads the cards and not the quest data, so the answer is only as fresh as the last Render.
    /// The lowest slot with an active claim button wins, and null means that there is none.
    /// </summary>
    public ThemeButton? ClaimableQuestClaimButton => _questCards.FirstOrDefault(card => card.ClaimButton.Active)?.ClaimButton;

    /// <summary>The missions tile is green while the panel shows.</summary>
    public bool IsQuestPanelVisible
    {
        get => _panel.Active;
        set => (_panel.Active, MissionsButton.Skin) = (value, value ? Skin.Green : Skin.Slate);
    }

    public void Render(QuestLevelProgress progress)
    {
        // Zip stops at the shorter side: given two quests, the third card keeps what it showed
        // before, and a fourth quest would be left out.
        foreach (var (card, quest) in _questCards.Zip(progress.Quests))
            card.SetData(quest);

        _rewardCard.SetData(progress.RewardCard);
    }

    public void SetProgressWidget(int claimableCount) => (_badge.Active, _badge.Text) = (claimableCount > 0, $"{claimableCount}");

    public void SetChestProgressText(int current, int max) => _chestProgress.Text = $"{current}/{max}";

    /// <summary>
    /// The slot is zero-based in the event but one-based in the element's name, so slot 0 is
    /// Quest1.
    /// </summary>
    private QuestCardItemView BuildQuestCard(int slot) =>
        new QuestCardItemView(button => OnQuestClaimClicked?.Invoke(slot, button)).Named($"Quest{slot + 1}");
}
