/*
 * Renders the quests of the chosen location, passes claims to the quest service and guides new
 * players with a hint hand. The location comes from the profile at start and from
 * ChooseLocationDTO messages later. Location changes, finished battles, panel toggles and
 * successful claims all lead to RefreshView, which reads the progress from the service again and
 * then decides on the hint.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Messaging;
using Veltrane.Engine.UI;
using Veltrane.Scripts.App.Service.UI;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.Application.Service.Quests;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Presentation.View.Menu.Hints;
using Veltrane.Scripts.Presentation.View.Menu.Quest;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

/// <summary>Shows the selected level's quests and pays their rewards.</summary>
public sealed class QuestPresenter(
    QuestView view,
    IQuestService quests,
    ISubscriber<ChooseLocationDTO> chooseLocationSub,
    ISubscriber<EndGameDTO> endGameSub,
    PlayerProfileModel profile,
    ChestRewardPresenter chestReward,
    CurrencyFlyAnimationService currencyFly,
    IOnboardingFlowService onboarding) : IInitializable, IDisposable
{
    /// <summary>
    /// Turns the normalized progress into whole steps: 0.37 becomes 3.7, is rounded to 4 and shown
    /// as 4 of 10.
    /// </summary>
    private const int ChestProgressSteps = 10;

    private static readonly Vector2 MissionsHintAnchor = new(1.25f, 1f);
    private static readonly Vector2 ClaimHintAnchor = new(1.35f, 1.25f);

    private readonly DisposableBag _subscriptions = new();
    /// <summary>
    /// Created when the hint is first wanted and reused from then on; it stays null for players who
    /// never need it.
    /// </summary>
    private TutorialHintHand? _hintHand;
    private int _currentLocationIndex;

    /// <summary>
    /// While any of these steps can be shown the quest hint stays hidden, so two hands do not
    /// compete for the player on the menu.
    /// </summary>
    private bool HasHigherPriorityMenuHint => onboarding.CanShow(OnboardingStepId.MainMenuPlayHint)
        || onboarding.CanShow(OnboardingStepId.BattleDeckHint)
        || onboarding.CanShow(OnboardingStepId.StoreHint);

    public void Initialize()
    {
        view.OnMissionsButtonClicked += OnMissionsButtonClicked;
        view.OnQuestClaimClicked += OnQuestClaimClicked;
        view.OnRewardClaimClicked += OnRewardClaimClicked;
        chooseLocationSub.Subscribe(choice => SelectLocation(choice.Location)).AddTo(_subscriptions);
        endGameSub.Subscribe(_ => RefreshView()).AddTo(_subscriptions);
        // Gives the view its content at once, without waiting for a message that comes when the
        // player picks a location.
        SelectLocation(profile.LastLocationIndex);
    }

    public void Dispose()
    {
        view.OnMissionsButtonClicked -= OnMissionsButtonClicked;
        view.OnQuestClaimClicked -= OnQuestClaimClicked;
        view.OnRewardClaimClicked -= OnRewardClaimClicked;
        _subscriptions.Dispose();
    }

    private void SelectLocation(int locationIndex)
    {
        // The service and this class each keep the index, and both are set here so that claims and
        // rendering refer to the same location.
        quests.SetCurrentLocation(_currentLocationIndex = locationIndex);
        RefreshView();
    }

    private void RefreshView()
    {
        var progress = quests.GetLevelProgress(_currentLocationIndex);
        view.Render(progress);
        view.SetProgressWidget(quests.GetClaimableRewardCount(_currentLocationIndex));
        view.SetChestProgressText(
            Scalar.RoundToInt(progress.RewardCard.ChestProgressNormalized * ChestProgressSteps), ChestProgressSteps);
        // Comes last because it asks the view for a claimable button, which should match the
        // progress just rendered.
        UpdateQuestHint();
    }

    private void OnMissionsButtonClicked()
    {
        view.IsQuestPanelVisible = !view.IsQuestPanelVisible;
        // Opening or closing the panel also changes the hint's target, which the refresh corrects.
        RefreshView();
    }

    /// <summary>
    /// The service decides whether the slot can be claimed and names the currency and amount. A
    /// refusal leaves view and hint untouched.
    /// </summary>
    private void OnQuestClaimClicked(int slot, Element source)
    {
        if (!quests.TryClaimQuestReward(_currentLocationIndex, slot, out var currency, out var amount))
            return;

        currencyFly.Play(currency, source, amount);
        // Marked before the refresh, so the hand disappears with this first claim.
        profile.MarkQuestHintCompleted();
        RefreshView();
    }

    private void OnRewardClaimClicked(Element source)
    {
        if (!quests.TryClaimChestReward(_currentLocationIndex, out var loot))
            return;

        var chest = quests.GetLevelProgress(_currentLocationIndex).RewardCard.ChestConfig;
        // Empty loot opens no reward window, but the view is still refreshed. Without a chest
        // config the default grade is used.
        if (loot.Count > 0)
            chestReward.ShowRewards(loot, chest?.Grade ?? default);

        RefreshView();
    }

    /// <summary>
    /// The hint needs a claimable quest even while the panel is closed. It then leads in two steps:
    /// the hand points at the missions button first, and at the claim button once the panel is
    /// open.
    /// </summary>
    private void UpdateQuestHint()
    {
        var isWanted = !profile.IsQuestHintCompleted()
            && onboarding.CanShow(OnboardingStepId.QuestHint)
            && !HasHigherPriorityMenuHint;
        if (!isWanted || view.ClaimableQuestClaimButton is not { } claimButton)
        {
            _hintHand?.Hide();
            return;
        }

        // The anchors lie outside their target: measured from a button's icon, the finger still lands on the button.
        _hintHand ??= new(view.HintParent);
        if (view.IsQuestPanelVisible)
            _hintHand.ShowOn(claimButton.Icon, ClaimHintAnchor, Vector2.Zero);
        else
            _hintHand.ShowOn(view.MissionsButton.Icon, MissionsHintAnchor, Vector2.Zero);
    }
}
