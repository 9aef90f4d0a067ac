using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Tests.Game.App.Service.Cards;

public sealed class CardServicesTests : IDisposable
{
    private readonly EconomyHost _host = new();

    public CardServicesTests() => Cards.InitializeSlots();

    private ICardCollectionService Cards => _host.Get<ICardCollectionService>();

    private ICardProgressionService Levels => _host.Get<ICardProgressionService>();

    private List<SlotData> Deck => _host.Profile.GetDeckSlots();

    private List<SlotData> Collection => _host.Profile.GetCollecitonSlots();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Slots_are_laid_out_once_and_bought_in_order()
    {
        Assert.Equal([false, false, true, true], Deck.Select(slot => slot.IsLocked));
        Assert.False(Cards.TryUnlockSlot(3));
        Assert.True(Cards.TryUnlockSlot(2));
        Assert.False(Cards.TryUnlockSlot(3));
        _host.Bank.Add(CurrencyType.Bucks, 200);
        Assert.False(Cards.TryUnlockSlot(2));

        _host.Profile.UpdateSlot(1, new SlotData { IsLocked = true });
        _host.Restart();
        Cards.InitializeSlots();

        Assert.Equal([false, false, false, true], Deck.Select(slot => slot.IsLocked));
        Assert.Equal((600, 12, 1), (_host.Wallet.Bucks, Collection.Count, _host.Profile.GetCardData(CardType.Soldier).Level));
    }

    [Fact]
    public void Loot_gives_new_cards_and_duplicates_and_equipping_swaps()
    {
        var lines = Cards.ProcessLoot([EconomyHost.Mine, EconomyHost.Soldier, EconomyHost.Mine, EconomyHost.Mine]);
        Assert.Equal([new(CardType.Mine, 3, false), new RewardItemData(CardType.Soldier, 1, true)], lines);

        Assert.False(Cards.TryEquipCard(CardType.Tank, 0));
        Assert.False(Cards.TryEquipCard(CardType.None, 0));
        Assert.All([-1, 2, 4], slot => Assert.False(Cards.TryEquipCard(CardType.Mine, slot)));
        Assert.False(Cards.TryUnEquip(1));
        Assert.True(Cards.TryEquipCard(CardType.Mine, 0));
        _host.Restart();

        Assert.Equal((CardType.Mine, CardType.Soldier), (Deck[0].AssignedCard, Collection[0].AssignedCard));
        Assert.True(_host.Profile.GetCardData(CardType.Mine) is { Level: 1, Duplicates: 2, IsNew: true });
        Assert.Equal(1, _host.Profile.GetCardData(CardType.Soldier).Duplicates);
    }

    [Fact]
    public void A_full_collection_refuses_a_deck_card_but_grows_for_a_new_one()
    {
        Collection.ForEach(slot => slot.AssignedCard = CardType.Mine);
        Assert.False(Cards.TryUnEquip(0));

        Cards.ProcessLoot([EconomyHost.Tank]);
        _host.Restart();

        Assert.True(Collection is [.., { AssignedCard: CardType.Tank, IsLocked: false }] and { Count: 13 });
        Assert.Equal(1, _host.Profile.GetCardData(CardType.Tank).Level);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cards_won_before_the_deck_is_laid_out_still_sit_in_one_slot_each(bool fromChest)
    {
        using var host = new EconomyHost();
        var cards = host.Get<ICardCollectionService>();
        if (fromChest)
            cards.ProcessLoot([EconomyHost.Soldier, EconomyHost.Mine, EconomyHost.Tank]);
        for (var i = 0; !fromChest && i < 40; i++)
            cards.GrantRandomCard();

        cards.InitializeSlots();

        var collection = host.Profile.GetCollecitonSlots();
        var owned = host.Profile.GetDeckSlots().Concat(collection).Select(slot => slot.AssignedCard);
        Assert.Equal(12, collection.Count);
        Assert.All(
            [CardType.Soldier, CardType.Mine, CardType.Tank], card => Assert.Single(owned, assigned => assigned == card));
    }

    [Fact]
    public void An_upgrade_takes_duplicates_and_bucks_up_to_the_last_level()
    {
        Assert.Equal(Result.BuyNotAvailable, Levels.Upgrade(CardType.Soldier));
        Cards.ProcessLoot(Enumerable.Repeat(EconomyHost.Soldier, 7));
        _host.SetBalance(CurrencyType.Bucks, 199);
        Assert.Equal(Result.NotEnoughtBucks, Levels.Upgrade(CardType.Soldier));
        _host.Bank.Add(CurrencyType.Bucks, 1);
        Assert.Equal(Result.Successfully, Levels.Upgrade(CardType.Soldier));
        _host.Restart();

        Assert.True(_host.Profile.GetCardData(CardType.Soldier) is { Level: 2, Duplicates: 2 });
        Assert.Equal(0, _host.Wallet.Bucks);
        Assert.Equal(Result.BuyNotAvailable, Levels.Upgrade(CardType.Soldier));
        Assert.Same(Levels.GetCurrentStats(CardType.Soldier), Levels.GetNextLevelStats(CardType.Soldier));
        Assert.Equal(20f, Levels.GetStatValue(CardType.Soldier, StatType.Health, -1f));
    }

    [Theory]
    [InlineData(CardType.Tank, StatType.Health, 10f)]
    [InlineData(CardType.Tank, StatType.Damage, -1f)]
    [InlineData(CardType.Tank, StatType.MoveSpeed, -1f)]
    [InlineData(CardType.EMP, StatType.Health, -1f)]
    public void A_card_not_owned_reads_level_one_and_a_missing_stat_the_default(CardType card, StatType stat, float expected) =>
        Assert.Equal(expected, Levels.GetStatValue(card, stat, -1f));
}
