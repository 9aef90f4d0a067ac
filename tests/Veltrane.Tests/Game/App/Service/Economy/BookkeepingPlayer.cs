/*
 * Drives the running game through chosen moves and keeps a second set of books beside it: gold and
 * bucks, copies of each card, and the rewards already paid. Play turns a move and a number into
 * one action, which calls the real services and, where it succeeded, books the same change by
 * hand. CheckBooks compares the two and belongs after each move. Loot and battle pay go through
 * Collect, which writes to the bank and the books together.
 */
using Veltrane.Engine.Audio.Synthesis;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.App.Service.Economy;
using Veltrane.Scripts.App.Service.Shop;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Quests;
using Veltrane.Scripts.Contracts.Application.Service.Rewards;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.DailyReward;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Tests.Game.App.Service.Economy;

/// <summary>Uses the real services as the screens do, and keeps its own account of what it should own.</summary>
internal sealed class BookkeepingPlayer
{
    private static readonly GameContent Content = GameContent.Shipped;
    private static readonly List<CardType> AllCards = Content.Units.GetAllCardTypes();

    private readonly TestGame _game;
    /// <summary>
    /// Holds bucks and gold but not mana, which CheckBooks tests by range. Booking a currency
    /// without an entry throws KeyNotFoundException.
    /// </summary>
    private readonly Dictionary<CurrencyType, int> _wallet = [];
    /// <summary>
    /// Counts the copies ever received, including the first one and those later spent on upgrades,
    /// so a count never falls.
    /// </summary>
    private readonly Dictionary<CardType, int> _copies = AllCards.ToDictionary(card => card, _ => 0);
    /// <summary>
    /// Besides the names of paid rewards it holds "first purchase", which BuyPack uses to grant the
    /// doubling once.
    /// </summary>
    private readonly HashSet<string> _rewardsPaid = [];

    public BookkeepingPlayer(TestGame game)
    {
        _game = game;
        _wallet[CurrencyType.Bucks] = Content.Tutorial.StartingBucks;
        _wallet[CurrencyType.Gold] = Content.Tutorial.StartingGold;
        foreach (var slot in Content.Deck.Slots.Where(slot => slot.State == SlotState.Occupied))
            _copies[slot.DefaultCard] = 1;
        Cards.InitializeSlots();
        Track.EnsureCycleStarted();
    }

    /// <summary>
    /// This and the properties below resolve on each access, because a scene reload or a restart
    /// replaces services and a kept reference could point to an old one.
    /// </summary>
    private PlayerProfileModel Profile => _game.Get<PlayerProfileModel>();

    private IBankService Bank => _game.Get<IBankService>();

    private ICardCollectionService Cards => _game.Get<ICardCollectionService>();

    private ILevelRewardService Track => _game.Get<ILevelRewardService>();

    private IQuestService Quests => _game.Get<IQuestService>();

    public void Play(Move move, int choice)
    {
        var slot = choice % Content.Deck.Slots.Count;
        var level = choice % 2;
        // One number supplies the details of a move, so a failing sequence can be replayed from
        // its pairs. With choices from 0 to 999 the clock moves by -2250 to +2745 minutes, so it
        // also runs backwards. Equip takes the collection slot from choice / 10 and the deck slot
        // from choice itself, so the two vary separately. Restart has no arm of its own and falls
        // to the last one.
        Action play = move switch
        {
            Move.WinBattles => () => WinBattles(1 + choice % 5, level),
            Move.BuyPack => () => BuyPack(Pick([.. Content.Shop.GoldProducts, .. Content.Shop.CashProducts], choice)),
            Move.BuyChest => () => BuyChest(Pick(Content.Shop.ChestProducts, choice)),
            Move.RefillEnergy => () =>
                PayIf(_game.Get<EnergyService>().TryRefillFull(), CurrencyType.Gold, Content.Energy.RefillFullCostGold),
            Move.ImproveWeapon => () => ImproveWeapon((WeaponType)(choice % 3)),
            Move.UpgradeCard => UpgradeCard,
            Move.BuySlot => () => PayIf(Cards.TryUnlockSlot(slot), CurrencyType.Bucks, Content.Deck.Slots[slot].UnlockCost),
            Move.Equip => () => Cards.EquipCard(Profile.GetCollecitonSlots()[choice / 10 % 4].AssignedCard, slot),
            Move.UnEquip => () => Cards.UnEquip(slot),
            Move.ClaimDay => ClaimDay,
            Move.ClaimTrack => ClaimTrack,
            Move.ClaimQuest => () => ClaimQuest(level, choice % 3),
            Move.ClaimQuestChest => () => ClaimQuestChest(level),
            Move.JumpClock => () => _game.Platform.Clock.Advance(TimeSpan.FromMinutes((choice - 450) * 5)),
            Move.ReloadScene => _game.ReloadScene,
            _ => _game.Restart,
        };
        play();
    }

    public void CheckBooks()
    {
        Assert.All(_wallet, entry => Assert.Equal(entry.Value, Bank.GetBalance(entry.Key)));
        Assert.All(_wallet.Values, balance => Assert.True(balance >= 0));
        // The upper limit is the starting energy, which nothing a move does may exceed.
        Assert.InRange(Bank.GetBalance(CurrencyType.Mana), 0, Content.Energy.StartEnergy);
        Assert.Equal(Bank.GetBalance(CurrencyType.Mana) > 0, _game.Get<EnergyService>().CanPlay);

        var slots = Profile.GetDeckSlots().Concat(Profile.GetCollecitonSlots()).ToList();
        foreach (var (card, copies) in _copies)
        {
            var data = Profile.GetCardData(card);
            // Adds up the duplicates used to reach the current level. The entry at index 0 is
            // skipped because the first level costs none: level 0 and level 1 give 0, and level 3
            // adds the entries at index 1 and 2.
            var spent = Content.Deck.GlobalProgression.Take(data.Level).Skip(1).Sum(step => step.RequiredDuplicates);
            // An owned card sits in exactly one unlocked slot of deck or collection, however many
            // copies there are, and an unowned card in none.
            Assert.Equal(Math.Min(copies, 1), slots.Count(slot => slot.AssignedCard == card && !slot.IsLocked));
            // Each copy must be accounted for as the first one, as spent or as spare. At level 2,
            // with a step of 5 and 3 duplicates left, that is 1 + 5 + 3 = 9 copies.
            Assert.Equal(copies, Math.Min(data.Level, 1) + spent + data.Duplicates);
        }
    }

    private void WinBattles(int count, int level)
    {
        // The count is tested before TryConsume, so no energy is spent once the wanted battles are
        // done; running out of energy ends the loop early.
        for (var i = 0; i < count && _game.Get<EnergyService>().TryConsume(); i++)
        {
            Quests.SetCurrentLocation(level);
            for (var kill = 0; kill < 4; kill++)
                Quests.RegisterUnitDeath(UnitsType.Soldier);
            Quests.RegisterPlayerBulletKill(WeaponType.Default, [UnitsType.Jeep]);
            Quests.RegisterMissionComplete(1f);
            Quests.OnReturnToMenu();
            Track.OnLevelCompleted(isWin: true);
            Collect(CurrencyType.Bucks, 400);
        }
    }

    private void BuyPack(CurrencyProductConfig pack)
    {
        var (bought, paid) = pack.ProductCategory == ShopProductCategory.Gold
            ? (CurrencyType.Gold, CurrencyType.Bucks)
            : (CurrencyType.Bucks, CurrencyType.Gold);
        // A failed purchase must leave the bank as it was, so nothing is booked and CheckBooks
        // would show any charge.
        if (pack.IsFreeAd || _game.Get<PurchaseProcessor>().ProcessVirtualPurchase(pack) != PurchaseResult.Success)
            return;

        _wallet[paid] -= (int)pack.Price;
        // The order of the two conditions matters: a pack without a bonus must not use up the
        // "first purchase" entry. A bonus pack worth 500 counts as 1000 the first time and 500
        // after that.
        _wallet[bought] += int.Parse(pack.Value) * (pack.BonusCurrency > 0 && _rewardsPaid.Add("first purchase") ? 2 : 1);
    }

    private void BuyChest(ChestProductConfig chest)
    {
        // Pays the bank directly and asks for loot after that, so a refused payment opens no
        // chest.
        if (PayIf(Bank.TrySpend(CurrencyType.Gold, (int)chest.SinglePrice), CurrencyType.Gold, (int)chest.SinglePrice))
            Open(_game.Get<IChestService>().GenerateLoot(chest.DropConfig, chest.SingleCount));
    }

    private void ImproveWeapon(WeaponType weapon)
    {
        var weapons = _game.Get<IWeaponUpgradeService>();
        var isOwned = weapons.IsUnlocked(weapon);
        // The cost is read before the attempt, because a success raises the level and with it the
        // next price.
        var cost = isOwned ? weapons.GetUpgradeCost(weapon) : weapons.GetBuyCost(weapon);
        var result = isOwned ? weapons.TryUpgrade(weapon) : weapons.TryUnlock(weapon, cost);
        PayIf(result == Result.Successfully, CurrencyType.Bucks, cost);
    }

    private void UpgradeCard()
    {
        var levels = _game.Get<ICardProgressionService>();
        // Takes the card with the most duplicates, the likeliest to meet the requirement; a
        // refused upgrade books nothing.
        var card = AllCards.MaxBy(type => Profile.GetCardData(type).Duplicates);
        var cost = levels.GetUpgradeCost(Profile.GetCardData(card).Level);
        PayIf(levels.Upgrade(card) == Result.Successfully, CurrencyType.Bucks, cost);
    }

    private void ClaimDay()
    {
        var daily = _game.Get<IDailyRewardService>();
        if (!daily.IsRewardAvailable())
            return;

        // The key is the calendar day of the game clock, so turning the clock back to a day
        // already paid must not make its reward available again.
        NoteReward($"day {_game.Platform.Clock.Now:d}");
        var claim = daily.ClaimCurrentDay();
        // A claim brings either chest loot or a plain amount; the amount is already in the bank,
        // so here it goes into the books alone.
        if (claim.ChestLoot is { } loot)
            Open(loot);
        else
            _wallet[claim.RewardType == DailyRewardType.Gold ? CurrencyType.Gold : CurrencyType.Bucks] += claim.Amount;
    }

    private void ClaimTrack()
    {
        if (Track.ClaimNextReward() is not { } claim)
            return;

        // The start of the cycle is part of the key, since the same index may be paid again in a
        // later cycle.
        NoteReward($"track reward {claim.RewardIndex} of cycle {Profile.GetLevelRewardData().CycleStartTimestamp}");
        Open(claim.Loot);
    }

    private void ClaimQuest(int level, int slot)
    {
        if (!Quests.TryClaimQuestReward(level, slot, out var currency, out var amount))
            return;

        // The key has no date or cycle in it, so a quest may pay once in the whole run, whatever
        // the clock does.
        NoteReward($"quest {slot} of level {level}");
        _wallet[currency] += amount;
    }

    private void ClaimQuestChest(int level)
    {
        if (!Quests.TryClaimChestReward(level, out var loot))
            return;

        NoteReward($"chest of level {level}");
        Open(loot);
    }

    private void Open(List<ChestRewardItem> loot)
    {
        foreach (var item in loot)
        {
            if (item.IsCard)
                _copies[item.Card.RelatedCardType]++;
            else
                Collect(item.Currency.CurrencyType, item.Currency.Amount);
        }

        // OfType drops the null cards of currency items, and the collection receives the cards of
        // one opening in a single call.
        Cards.ProcessLoot(loot.Select(item => item.Card).OfType<IUnitConfig>());
    }

    private void Collect(CurrencyType currency, int amount)
    {
        Bank.Add(currency, amount);
        _wallet[currency] += amount;
    }

    /// <summary>
    /// The service has already charged the bank when this runs, so just the books change. The flag
    /// is handed back so that a caller can go on after a success.
    /// </summary>
    private bool PayIf(bool isBought, CurrencyType currency, int price)
    {
        _wallet[currency] -= isBought ? price : 0;
        return isBought;
    }

    private void NoteReward(string reward) => Assert.True(_rewardsPaid.Add(reward), $"The {reward} was paid twice.");

    /// <summary>
    /// Wraps the choice round the list. It needs a choice of zero or more and a list that isn't
    /// empty.
    /// </summary>
    private static T Pick<T>(IReadOnlyList<T> items, int choice) => items[choice % items.Count];
}
