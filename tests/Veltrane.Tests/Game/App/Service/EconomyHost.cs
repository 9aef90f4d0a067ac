/*
 * Runs the progression services without the rest of the game, as a base for their tests. The
 * constructor builds a container with this host as installer: Install binds the world, the fakes,
 * a few small records and the services, then lets the test's overrides replace some of them.
 * Restart builds a new container in the same way while Store and Backend stay, so afterwards a
 * service knows just what was saved. Tests reach everything through Get or the short properties,
 * and move time with Skip or with the base host.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Localisation;
using Veltrane.Engine.Platform;
using Veltrane.Scripts.App.Service.Cards;
using Veltrane.Scripts.App.Service.Economy;
using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.App.Service.Onboarding;
using Veltrane.Scripts.App.Service.Player;
using Veltrane.Scripts.App.Service.Quests;
using Veltrane.Scripts.App.Service.Rewards;
using Veltrane.Scripts.App.Service.Shop;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Contracts.Outside.Review;
using Veltrane.Scripts.Contracts.RemoteConfig;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.DailyReward;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Infrastructure.Database.Config.LevelReward;
using Veltrane.Scripts.Infrastructure.Database.Config.Onboarding;
using Veltrane.Scripts.Infrastructure.Database.Config.Resources;
using Veltrane.Scripts.Infrastructure.Database.Config.Settings;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;
using Veltrane.Scripts.Infrastructure.Database.Repositories;

namespace Veltrane.Tests.Game.App.Service;

/// <summary>The progression services over a few small records, with a profile that only lasts through what was saved.</summary>
internal sealed class EconomyHost : HeadlessHost, IInstaller
{
    public static readonly UnitConfig Soldier = Card(CardType.Soldier, RarityType.Common);
    public static readonly UnitConfig Mine = Card(CardType.Mine, RarityType.Rare);
    public static readonly UnitConfig Tank = Card(CardType.Tank, RarityType.Legendary);
    /// <summary>
    /// Must stay below Soldier: static fields are set in the order they are written, and Chest
    /// would otherwise hold a null card.
    /// </summary>
    public static readonly ChestConfig Chest = new() { Name = "Crate", AllPossibleCards = [Soldier] };

    /// <summary>
    /// Kept in a field because Restart installs everything anew and has to apply the same
    /// overrides.
    /// </summary>
    private readonly Action<Bindings>? _overrides;
    private Container _services;

    /// <param name="overrides">Binds records in place of the usual ones.</param>
    public EconomyHost(Action<Bindings>? overrides = null)
    {
        _overrides = overrides;
        // Comes after the overrides are stored, since Install reads them.
        _services = Container.ForProcess(World, this);
    }

    /// <summary>
    /// Belongs to the host and not to the container, so saves outlive a restart.
    /// </summary>
    public MemoryStore Store { get; } = new();

    /// <summary>
    /// Also outlives a restart, so remote values set by a test still hold afterwards.
    /// </summary>
    public FakeBackend Backend { get; } = new();

    public PlayerProfileModel Profile => Get<PlayerProfileModel>();

    public IBankService Bank => Get<IBankService>();

    public (int Bucks, int Gold) Wallet => (Bank.GetBalance(CurrencyType.Bucks), Bank.GetBalance(CurrencyType.Gold));

    /// <summary>
    /// Asks the current container. A service that a test keeps from before a restart belongs to the
    /// old one, so it has to be fetched again.
    /// </summary>
    public T Get<T>()
        where T : notnull => _services.Get<T>();

    /// <summary>Moves the wall clock without running the game.</summary>
    public void Skip(double seconds) => Platform.Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Goes through the bank in two steps, spending everything and then adding, so listeners may
    /// hear of an empty balance in between. From 15 to 1 it spends 15 and adds 1. The balance must
    /// not be negative, because the bank refuses such an addition and would stay at zero.
    /// </summary>
    public void SetBalance(CurrencyType type, int balance)
    {
        Bank.TrySpend(type, Bank.GetBalance(type));
        Bank.Add(type, balance);
    }

    public void FinishBattles(int count, bool isWin = true)
    {
        for (var i = 0; i < count; i++)
            Get<IBattleStatsService>().RegisterBattleResult(isWin);
    }

    /// <summary>
    /// The base restarts first, so that the new container is built over the world as it stands
    /// after that.
    /// </summary>
    public override void Restart()
    {
        base.Restart();
        _services = Container.ForProcess(World, this);
    }

    public void Install(Bindings bind)
    {
        bind.Instance(World);
        bind.Instance(World.Platform);
        bind.Instance(World.Random);
        bind.Instance(World.Preferences);
        bind.Instance<TimeProvider>(Platform.Clock);
        bind.Instance<IPersistenceService>(Store);
        // One fake stands behind three contracts here and below, so a test sets up remote values,
        // tuning and review on a single object.
        bind.Instance<IRemoteConfigService>(Backend);
        bind.Instance<IGameTuning>(Backend);
        bind.Instance<IInAppReview>(Backend);
        bind.Broker<WeaponUnlockedDTO>();
        InstallRecords(bind);
        InstallServices(bind);
        // Has to come last, because it rebinds records that the lines above have bound.
        _overrides?.Invoke(bind);
    }

    private static void InstallRecords(Bindings bind)
    {
        bind.Contract<IEnergyConfig, EnergyConfig>();
        bind.Contract<IQuestDataBase, QuestDataBase>();
        bind.Self<ShopConfig>();
        bind.Self<OfferPopupConfig>();
        bind.Self<GlobalRarityConfig>();
        bind.Self<DailyRewardConfig>();
        bind.Self<OnboardingFlowConfig>();
        bind.Self<GameSettingsConfig>();
        bind.Self<SoundConfig>();
        bind.Self<HapticConfig>();
        bind.Self<StringTables>();
        // The same item fills all three places of the track, so each reward opens the one chest,
        // which can hold only the Soldier card.
        LevelRewardItemConfig reward = new() { ChestConfig = Chest };
        bind.Instance(new LevelRewardsConfig { Rewards = [reward, reward, reward] });
        bind.Instance<IUnitsDatabase>(new UnitsDatabase { ConfigsTeamGreen = [Soldier, Mine, Tank] });
        // Just two weapons have a record. WeaponUpgradeServiceTests relies on the others having
        // none, so adding TankWeapon here would change what it checks.
        bind.Instance<IWeaponDatabase>(new WeaponDatabase
        {
            WeaponConfigs = [new() { WeaponId = WeaponType.Default }, new() { WeaponId = WeaponType.Rocket, EquipCost = 300 }],
        });
        // The slots cover the cases a test needs: one filled from the start, one for VIP players,
        // and two for sale at different prices, the dearer one first. In the progression the entry
        // at index 1 carries the price of level 2, 5 duplicates and 200 bucks; the entries around
        // it keep their defaults.
        bind.Instance<IBattleDeckConfig>(new BattleDeckConfig
        {
            Slots =
            [
                new() { State = SlotState.Occupied, DefaultCard = CardType.Soldier },
                new() { State = SlotState.AvailableToBuy, IsVipOnly = true },
                new() { State = SlotState.AvailableToBuy, UnlockCost = 600 },
                new() { State = SlotState.AvailableToBuy, UnlockCost = 500 },
            ],
            GlobalProgression = [new(), new() { RequiredDuplicates = 5, UpgradeCost = 200 }, new()],
        });
    }

    private static void InstallServices(Bindings bind)
    {
        // All services share the one process container, even those that EconomyWiringTests expects
        // to be made anew with each scene, such as EnergyService.
        bind.Self<PlayerProfileModel>();
        bind.Self<PurchaseProcessor>();
        bind.Self<AdCooldownService>();
        // This form lets a service be asked for by its class or by its interface, as the weapon
        // tests do with WeaponUpgradeService.
        bind.WithAllContracts<GameStateService>();
        bind.WithAllContracts<BattleStatsService>();
        bind.WithAllContracts<BankService>();
        bind.WithAllContracts<ChestService>();
        bind.WithAllContracts<OnboardingProgress>();
        bind.WithAllContracts<OnboardingFlowService>();
        bind.WithAllContracts<DailyRewardService>();
        bind.WithAllContracts<OfferPopupService>();
        bind.WithAllContracts<RateUsService>();
        bind.WithAllContracts<SettingsService>();
        bind.WithAllContracts<LevelRewardService>();
        bind.WithAllContracts<QuestService>();
        bind.WithAllContracts<WeaponUpgradeService>();
        bind.WithAllContracts<CardCollectionService>();
        bind.WithAllContracts<CardProgressionService>();
        bind.WithAllContracts<EnergyService>();
    }

    /// <summary>
    /// Builds a card with two levels. The first lists Damage with a value of 0 and the second
    /// leaves it out, so both a zero and a missing stat occur; Health goes from 10 to 20.
    /// </summary>
    private static UnitConfig Card(CardType type, RarityType rarity) => new()
    {
        RelatedCardType = type,
        Rarity = rarity,
        ProgressionLevels =
        [
            new() { Upgrades = [new(StatType.Health, 10f), new(StatType.Damage, 0f)] },
            new() { Upgrades = [new(StatType.Health, 20f)] },
        ],
    };
}
