/*
 * Opens or locks the menu's features and picks the hint hand to show, both by the onboarding
 * service. RefreshFeatures sets the locks and then calls RefreshMenuHints, which also runs alone
 * when a location is chosen or a balance or the deck's tutorial changes. Both read the state
 * afresh, so they can be called at any time.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;

namespace Veltrane.Scripts.Presentation.View.Menu.Main;

public sealed partial class MenuUiView
{
    [Inject]
    private IOnboardingFlowService Onboarding { get; set; } = null!;

    [Inject]
    private PlayerProfileModel Profile { get; set; } = null!;

    private bool IsCardsFeatureLocked => !Onboarding.IsCardsFeatureUnlocked(localOverride: false);

    private bool ShouldShowBattleDeckHint =>
        Onboarding.IsTutorialActive && !IsCardsFeatureLocked && Onboarding.CanShow(OnboardingStepId.BattleDeckHint)
        && DeckPresenter.HasPendingTutorial;

    /// <summary>Shows the one hand that matters most now, if any.</summary>
    public void RefreshMenuHints()
    {
        var target = Onboarding.ResolveMenuHint(
            playAvailable: true, ShouldShowBattleDeckHint, storeAvailable: Onboarding.CanShow(OnboardingStepId.StoreHint));
        // Clears the hands first, so a target without a case below leaves none on the screen.
        HideAllMenuHints();
        switch (target)
        {
            case OnboardingMenuHintTarget.Play:
                // The words are for a player who has completed no level; later the hand comes
                // without them.
                _playHand.SetLabelVisible(Profile.GetCompletedLevelsCount() < 1);
                _playHand.Node.Active = true;
                break;
            case OnboardingMenuHintTarget.BattleDeck:
                _battleDeckHand.ShowOn(_battleDeck.Button);
                break;
            case OnboardingMenuHintTarget.Store:
                _storeHand.ShowOn(_store.Button);
                break;
        }
    }

    private void RefreshFeatures()
    {
        _battleDeck.SetLocked(IsCardsFeatureLocked);
        _store.SetLocked(Onboarding.IsStoreLocked());
        _dropButton.Active = !Onboarding.IsStoreLocked();
        _arsenal.SetLocked(Onboarding.IsArsenalLocked());
        // Comes last, so a hand is put on a tile whose lock is already up to date.
        RefreshMenuHints();
    }

    private void OnBalanceChanged(CurrencyType type, int amount)
    {
        // Mana is left out: a change in it does not resolve the hints again.
        if (type != CurrencyType.Mana)
            RefreshMenuHints();
    }

    private void HideAllMenuHints()
    {
        _battleDeckHand.Hide();
        _storeHand.Hide();
        _playHand.Node.Active = false;
    }
}
