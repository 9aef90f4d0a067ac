/*
 * Keeps the state of both lessons in the profile's tutorial data: RegisterTutorialRewards arms
 * them, the two Complete methods close them, and SaveTutorial stores the data and raises
 * TutorialStateChanged. Whether a lesson is pending is worked out at each read from that data, the
 * slots and the balance, so it can change without a save.
 */
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

// Two lessons, each armed by a chest and taught once: putting a new card into the deck, and upgrading a card.
public sealed partial class CardCollectionPresenter
{
    /// <summary>Raised whenever <see cref="HasPendingTutorial"/> may have changed.</summary>
    public event Action? TutorialStateChanged;

    public bool HasPendingTutorial =>
        onboarding.IsTutorialActive && (HasPendingEquipTutorial || FindUpgradeTutorialTarget() != CardType.None);

    /// <summary>
    /// The methods below write into the object returned here and SaveTutorial fetches it again, so
    /// they depend on each read giving the same instance.
    /// </summary>
    private BattleDeckTutorialData Tutorial => profile.GetBattleDeckTutorialData();

    /// <summary>
    /// An unarmed lesson has CardType.None as its target, which IsCardInCollection rejects.
    /// </summary>
    private bool HasPendingEquipTutorial => !Tutorial.EquipCompleted && IsCardInCollection(Tutorial.EquipTarget);

    /// <summary>
    /// Collection cards come before deck cards, so the upgrade hint prefers a card from the
    /// collection.
    /// </summary>
    private IEnumerable<CardType> UpgradableCards => CollectionSlots.Concat(DeckSlots)
        .Select(slot => slot.AssignedCard).Where(type => type != CardType.None && progression.CanUpgrade(type));

    /// <summary>Arms the lessons that a chest's cards make possible. The cards are in the collection already.</summary>
    public void RegisterTutorialRewards(List<RewardItemData> rewards)
    {
        if (!onboarding.IsTutorialActive || rewards.Count == 0)
            return;

        var firstNew = rewards.Find(reward => !reward.WasOwnedBefore).Type;
        // A target already set is kept, so a later chest does not move the lesson to another card.
        var armsEquip = Tutorial is { EquipCompleted: false, EquipTarget: CardType.None } && IsCardInCollection(firstNew);
        // CanAfford is left to FindUpgradeTutorialTarget, which gives None until the balance
        // covers the cost of an upgradable card.
        var armsUpgrade = Tutorial is { UpgradeCompleted: false, UpgradePending: false } && UpgradableCards.Any();
        if (armsEquip)
            Tutorial.EquipTarget = firstNew;
        Tutorial.UpgradePending |= armsUpgrade;
        if (!armsEquip && !armsUpgrade)
            return;

        SaveTutorial();
        ScheduleTutorialHint(TutorialHintDelay);
    }

    private bool IsCardInCollection(CardType type) =>
        type != CardType.None && CollectionSlots.Exists(slot => slot.AssignedCard == type);

    private CardType FindUpgradeTutorialTarget() =>
        Tutorial is { UpgradeCompleted: false, UpgradePending: true } ? UpgradableCards.FirstOrDefault(CanAfford) : CardType.None;

    /// <summary>
    /// A balance equal to the cost is enough: 100 covers 100.
    /// </summary>
    private bool CanAfford(CardType type) =>
        bank.GetBalance(CurrencyType.Bucks) >= progression.GetUpgradeCost(profile.GetCardData(type).Level);

    /// <summary>
    /// Closes the lesson for a target that is in the deck already, without a call of TryEquip.
    /// </summary>
    private void ReconcileEquipTutorial()
    {
        var target = Tutorial.EquipTarget;
        if (target != CardType.None && DeckSlots.Exists(slot => slot.AssignedCard == target))
            CompleteEquipTutorialIfTarget(target);
    }

    private void CompleteEquipTutorialIfTarget(CardType type)
    {
        if (Tutorial.EquipCompleted || type != Tutorial.EquipTarget)
            return;

        (Tutorial.EquipTarget, Tutorial.EquipCompleted) = (CardType.None, true);
        SaveTutorial();
        ScheduleTutorialHint(HintDelayAfterChange);
    }

    private void CompleteUpgradeTutorial()
    {
        if (Tutorial is not { UpgradeCompleted: false, UpgradePending: true })
            return;

        (Tutorial.UpgradeCompleted, Tutorial.UpgradePending) = (true, false);
        SaveTutorial();
        // An equip lesson still open takes over the hand; otherwise nothing is left to point at.
        if (HasPendingEquipTutorial)
            ScheduleTutorialHint(HintDelayAfterChange);
        else
            HideTutorialHint();
    }

    private void OnBalanceChanged(CurrencyType type, int amount)
    {
        if (type != CurrencyType.Bucks)
            return;

        // The balance decides whether an upgrade target exists, so HasPendingTutorial may have
        // changed although no tutorial data did.
        TutorialStateChanged?.Invoke();
        ScheduleTutorialHint(HintDelayAfterChange);
    }

    private void SaveTutorial()
    {
        profile.SetBattleDeckTutorialData(Tutorial);
        TutorialStateChanged?.Invoke();
    }
}
