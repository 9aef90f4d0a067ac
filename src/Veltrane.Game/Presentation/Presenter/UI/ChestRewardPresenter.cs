/*
 * Grants chest loot and then reveals it, two steps that can be run together through ShowRewards or
 * apart through Grant and Reveal. Grant books the currencies and cards at once and returns what
 * there is to show; Reveal changes nothing in the profile. Mixed loot is shown in two phases, with
 * the currencies parked in a field until the cards are done. Each press of the claim button moves
 * the screen one stage on, and the last one closes it and raises OnClaimed.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;
using Veltrane.Scripts.Presentation.View.Menu.Shop;
using Veltrane.Scripts.Presentation.View.Menu.Shop.RewardReveal;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

/// <summary>Gives the player a chest's loot and shows it: the cards first, then the currency.</summary>
public sealed class ChestRewardPresenter(
    ChestRewardView view,
    CardCollectionPresenter deckScreen,
    ICardCollectionService collection,
    ICardProgressionService progression,
    IUnitsDatabase units,
    PlayerProfileModel profile,
    IBankService bank) : IInitializable
{
    private const int MostCopiesOnOneCard = 6;

    /// <summary>
    /// Currencies still to be shown, though already in the bank. A non-empty list tells HandleClaim
    /// that the currency phase is yet to come.
    /// </summary>
    private IReadOnlyList<CurrencyRewardConfig> _pendingCurrencies = [];

    /// <summary>Raised once the screen has closed.</summary>
    public event Action? OnClaimed;

    public void Initialize() => view.OnClaimClicked += HandleClaim;

    /// <param name="chest">The chest that is seen to open.</param>
    public void ShowRewards(List<ChestRewardItem> rewards, ChestRarity chest = ChestRarity.Bronze) =>
        Reveal(Grant(rewards), chest);

    /// <summary>Puts loot into the profile, so that it is safe however much later it is revealed.</summary>
    public GrantedLoot Grant(List<ChestRewardItem> rewards)
    {
        // OfType drops the nulls, so an item counts here only if it carries a currency, and below
        // only if it carries a card.
        List<CurrencyRewardConfig> currencies = [.. rewards.Select(item => item.Currency).OfType<CurrencyRewardConfig>()];
        foreach (var currency in currencies)
            bank.Add(currency.CurrencyType, currency.Amount);

        List<UnitConfig> cards = [.. rewards.Select(item => item.Card).OfType<UnitConfig>()];
        if (cards.Count == 0)
            return new([], currencies);
        var lines = collection.ProcessLoot(cards);
        // The tutorial learns of the new cards before the refresh, because RefreshAll starts by
        // reconciling the tutorial.
        deckScreen.RegisterTutorialRewards(lines);
        deckScreen.RefreshAll();
        // Built after the loot has been processed, so the levels and upgrade flags on the revealed
        // cards already include this loot.
        return new(BuildRevealCards(lines), currencies);
    }

    public void Reveal(GrantedLoot loot, ChestRarity chest)
    {
        view.Clear();
        _pendingCurrencies = loot.Currencies;
        // Loot of currencies alone skips the card phase. Everything else goes to the card reveal,
        // even loot with nothing in it.
        if (loot is { Cards.Count: 0, Currencies.Count: > 0 })
            ShowPendingCurrencies();
        else
            view.PlayCardsReveal(loot.Cards);
        SoundManager.Play(SoundEvents.SfxOpenChest);
        view.Show(chest);
    }

    private List<RewardCardData> BuildRevealCards(List<RewardItemData> lines)
    {
        List<RewardCardData> cards = [];
        foreach (var line in lines)
        {
            // A type without a unit config gets no card in the reveal, although the collection has
            // already processed it.
            if (units.GetConfigByCardType(line.Type) is not { } config)
                continue;
            var record = profile.GetCardData(line.Type);
            // Splits a large count over several cards: 14 copies become cards of 6, 6 and 2. A
            // count of zero yields none.
            for (var left = line.Count; left > 0; left -= MostCopiesOnOneCard)
            {
                // OrderIndex is read before the card is added, so it starts at 0 and runs on
                // across all lines, split cards included.
                cards.Add(new()
                {
                    Type = line.Type,
                    UnitConfig = config,
                    CardData = record,
                    ProgressionService = progression,
                    DropCount = Math.Min(left, MostCopiesOnOneCard),
                    CanUpgrade = progression.CanUpgrade(line.Type),
                    UpgradeCost = progression.GetUpgradeCost(record.Level),
                    RequiredDuplicates = progression.GetRequiredDuplicates(record.Level),
                    WasOwnedBeforeReward = line.WasOwnedBefore,
                    OrderIndex = cards.Count,
                });
            }
        }
        return cards;
    }

    private void ShowPendingCurrencies()
    {
        // Rewards of one currency are merged into a single entry: 50 and 30 gold appear as 80,
        // with the icons of the last of them.
        foreach (var total in _pendingCurrencies.GroupBy(currency => currency.CurrencyType))
            view.AddCurrencyReward(total.Last().Icon, total.Last().CurrencySmallIcon, total.Sum(currency => currency.Amount));
        // Emptied so that the next claim closes the screen instead of showing the same currencies
        // again.
        _pendingCurrencies = [];
        view.SwitchToCurrencyPhase();
    }

    private void HandleClaim()
    {
        if (view.RevealController.IsRevealing)
            view.RevealController.SkipReveal();
        else if (_pendingCurrencies.Count > 0)
            ShowPendingCurrencies();
        else
        {
            // Hidden before the event is raised, so a listener that opens the next chest at once
            // does not have it hidden again.
            view.Hide();
            OnClaimed?.Invoke();
        }
    }
}
