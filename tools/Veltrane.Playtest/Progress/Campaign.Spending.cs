/*
 * Spends what a battle earned by clicking through the arsenal, the missions, the shop and the
 * deck, as a person would. Spend fixes the order, and each stage reads the balance anew, so a
 * later one sees only what the earlier ones left or added. Stages start from the menu and go back
 * to it, except that the arsenal may already be open after a battle. Popups are answered between
 * stages because they would cover the next button.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.Application.Service.Quests;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database;

namespace Veltrane.Playtest.Progress;

// Weapons come first, up to what the next level expects; cards get what is left. A defeat puts everything into weapons.
public sealed partial class Campaign
{
    private const float SecondsToSettle = 1f;

    public int Bucks => game.BalanceOf(CurrencyType.Bucks);

    private IWeaponUpgradeService Weapons => game.Get<IWeaponUpgradeService>();

    private ICardProgressionService Cards => game.Get<ICardProgressionService>();

    /// <summary>
    /// Level 0 stands for a weapon not yet bought, so buying one counts as a rise in level just as
    /// an upgrade does.
    /// </summary>
    public int LevelOf(WeaponType weapon) => Weapons.IsUnlocked(weapon) ? Weapons.GetLevel(weapon) : 0;

    private void Spend(int level, bool hasLost)
    {
        AnswerPopups();
        BuyWeapons(hasLost);
        AnswerPopups();
        ClaimMissions(level);
        BuyChest();
        if (game.Get<IOnboardingFlowService>().IsCardsFeatureUnlocked(localOverride: false))
            BuildDeck();
    }

    private void BuyWeapons(bool hasLost)
    {
        // The arsenal may already be up after a battle, with its Back button or its defeat panel;
        // only otherwise is it opened from the menu.
        if (!game.CanClick("Arsenal/Back") && !game.Shows("Arsenal/Defeat"))
            Press("Menu/Arsenal");
        if (game.Shows("Arsenal/Defeat"))
            game.Click("Arsenal/Defeat/Continue");

        // The reward has been claimed by now, so after a win this is the level that comes next,
        // and after a defeat the same one again.
        var goal = Loadout.ExpectedAt(LevelsWon + 1);
        // Prices, levels and balance are read again after each purchase, so the cheapest wanted
        // weapon goes first and the loop ends when none is wanted or affordable.
        while (Loadout.Weapons.Where(IsWanted).OrderBy(PriceOf).ToList() is [var weapon, ..])
        {
            var before = LevelOf(weapon);
            Press($"Arsenal/{weapon}/Action");
            game.RunUntil(() => LevelOf(weapon) > before);
            game.Run(SecondsToSettle);
        }

        Press("Arsenal/Back");

        // With a goal of gun 3 and rocket 1, a gun at 3 is left alone after a win, but after a
        // defeat it is upgraded for as long as the money lasts.
        bool IsWanted(WeaponType weapon) => PriceOf(weapon) <= Bucks && (hasLost || LevelOf(weapon) < goal.LevelOf(weapon));
    }

    private int PriceOf(WeaponType weapon) =>
        Weapons.IsUnlocked(weapon) ? Weapons.GetUpgradeCost(weapon) : Weapons.GetBuyCost(weapon);

    private void ClaimMissions(int level)
    {
        // The index counts from 0 and the menu's levels from 1. The selection is kept so that it
        // can be put back after the visit to the fought level.
        var selected = Profile.LastLocationIndex + 1;
        Select(level);
        Press("Menu/Missions");
        while (game.Get<IQuestService>().GetClaimableRewardCount(level - 1) > 0)
        {
            game.Click("Quests/Claim");
            AnswerPopups();
        }

        if (game.Shows("Quests"))
            Press("Menu/Missions");
        Select(selected);
    }

    private void Select(int level)
    {
        Press($"Menu/Level{level}");
        AnswerPopups();
    }

    private void BuyChest()
    {
        var gold = game.BalanceOf(CurrencyType.Gold);
        // Picks the last affordable chest in the shop's own order, which need not be the dearest.
        if (GameContent.Shipped.Shop.ChestProducts.LastOrDefault(chest => chest.SinglePrice <= gold) is not { } best)
            return;

        game.OpenShop("Chest");
        game.Click($"{best.ProductId}/Single");
        game.ClaimChest();
        Press("Shop/Back");
        AnswerPopups();
    }

    private void BuildDeck()
    {
        game.OpenDeck();
        // Only empty slots are filled, locked ones included; Fill decides whether a locked one can
        // be paid for.
        foreach (var (index, _) in Profile.GetDeckSlots().Index().Where(slot => slot.Item is { AssignedCard: CardType.None }))
            Fill(index);
        foreach (var card in game.DeckCards.Where(card => card != CardType.None && Cards.CanUpgrade(card)))
            Upgrade(card);
        Press("Cards/Back");
    }

    private void Fill(int index)
    {
        var slot = $"Slot{index + 1}";
        if (Profile.GetCollecitonSlots().Find(spare => spare.AssignedCard != CardType.None)?.AssignedCard is not { } card)
            return;

        if (Profile.GetDeckSlots()[index].IsLocked)
        {
            // A locked slot that costs too much stays empty, and the spare card stays in the
            // collection.
            if (Bucks < game.Get<IBattleDeckConfig>().Slots[index].UnlockCost)
                return;
            game.Click($"{slot}/Buy");
            game.Run(SecondsToSettle);
        }

        game.Drag($"Collection/{card}", $"Cards/Deck/{slot}");
        game.Run(SecondsToSettle);
    }

    private void Upgrade(CardType card)
    {
        if (Bucks < Cards.GetUpgradeCost(Profile.GetCardData(card).Level))
            return;

        // Each click brings up the widget that the next one needs, and the last closes the window
        // so that the next card can be reached.
        foreach (var path in new[] { $"Cards/Deck/{card}", $"{card}/Info", "CardInfo/Upgrade", "CardInfo/Close" })
        {
            game.Click(path);
            game.Run(SecondsToSettle);
        }
    }
}
