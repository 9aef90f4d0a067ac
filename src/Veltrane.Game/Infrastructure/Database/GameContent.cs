/*
 * Builds the whole configuration in one pass: Load and Read in the other part make a RecordReader,
 * and the private constructor sends each file through it. The reader is shared state, because ids
 * from catalogues read earlier are what later files refer to, so the order of the reads is part of
 * the logic. Faults are gathered in the reader, and Load throws for them only after the
 * constructor has finished. Some files fill a config directly, while others are wrapped in a
 * repository class that adds lookups.
 */
using Veltrane.Engine.Storage.Yaml;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.CurrencyFly;
using Veltrane.Scripts.Infrastructure.Database.Config.DailyReward;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Infrastructure.Database.Config.LevelReward;
using Veltrane.Scripts.Infrastructure.Database.Config.Location;
using Veltrane.Scripts.Infrastructure.Database.Config.Onboarding;
using Veltrane.Scripts.Infrastructure.Database.Config.Performance;
using Veltrane.Scripts.Infrastructure.Database.Config.Player;
using Veltrane.Scripts.Infrastructure.Database.Config.Quest;
using Veltrane.Scripts.Infrastructure.Database.Config.Resources;
using Veltrane.Scripts.Infrastructure.Database.Config.Services;
using Veltrane.Scripts.Infrastructure.Database.Config.Settings;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Infrastructure.Database.Config.Tutorial;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;
using Veltrane.Scripts.Infrastructure.Database.Config.Weapon;
using Veltrane.Scripts.Infrastructure.Database.Repositories;
using Veltrane.Scripts.Infrastructure.Database.Strings;

namespace Veltrane.Scripts.Infrastructure.Database;

/// <summary>Every configuration record of the content folder. Nothing changes it after loading, so games can share one.</summary>
public sealed partial record GameContent
{
    /// <summary>A catalogue has to be read before the files that refer to its ids.</summary>
    private GameContent(string folder, RecordReader reader)
    {
        Folder = folder;
        // Picked up before the first file is read, as Read does with the faults, so the reader has
        // to go on filling the same object and not replace it.
        Sources = reader.Sources;
        // Registered ahead of the reads, so that a card level can be written as a plain map of
        // stats. A map with two stats becomes a CardLevelStats with two StatUpgrade entries.
        reader.AddShorthand((Dictionary<StatType, float> stats) =>
            new CardLevelStats { Upgrades = [.. stats.Select(stat => new StatUpgrade(stat.Key, stat.Value))] });

        Camera = reader.Read<CameraConfig>("tuning/camera.yaml");
        Zoom = reader.Read<CameraZoomConfig>("tuning/zoom.yaml");
        Shake = reader.Read<ShakeConfig>("tuning/shake.yaml");
        Mana = reader.Read<ManaConfig>("tuning/mana.yaml");
        Ticks = reader.Read<PerformanceTickConfig>("tuning/ticks.yaml");
        GameSettings = reader.Read<GameSettingsConfig>("tuning/switches.yaml");
        CurrencyFly = reader.Read<CurrencyFlyAnimationConfig>("tuning/currency-fly.yaml");
        ChestReveal = reader.Read<ChestCardRevealAnimationConfig>("tuning/chest-reveal.yaml");
        Sounds = reader.Read<SoundConfig>("feel/sounds.yaml");
        Haptics = reader.Read<HapticConfig>("feel/haptics.yaml");

        // The order in the file matters here, since WeaponDatabase takes the first three entries
        // as the player's weapons.
        Weapons = new WeaponDatabase { WeaponConfigs = reader.ReadList<WeaponConfig>("weapons.yaml") };
        // Allies are read as a catalogue, so files read later can refer to them by id; enemies are
        // a plain list and are looked up by type.
        Units = new UnitsDatabase
        {
            ConfigsTeamGreen = reader.ReadCatalogue<UnitConfig>("units/allies.yaml"),
            ConfigsTeamRed = reader.ReadList<UnitConfig>("units/enemies.yaml"),
        };
        // Read straight into its repository, unlike weapons and quests, because the file holds
        // switches such as AllLevelsUnlocked beside the list of levels.
        Locations = reader.Read<LocationDataBase>("levels.yaml");
        // The levels decide which plan files are read, so Locations must be set first. Several
        // levels may share a map: with maps A, B, A, Distinct leaves two files to read, and
        // without it ToDictionary would throw on the second A.
        BattlePlans = Locations.LocationConfigs.Select(level => level.LocationPrefab).Distinct()
            .ToDictionary(map => map, map => reader.Read<BattlePlan>($"levels/{map}.yaml"));

        // Both loot catalogues come before the shop and progression files, so that their ids are
        // known to the reader by then.
        CurrencyRewards = reader.ReadCatalogue<CurrencyRewardConfig>("loot/currencies.yaml");
        LootTables = reader.ReadCatalogue<ChestConfig>("loot/tables.yaml");
        GlobalRarity = reader.Read<GlobalRarityConfig>("loot/weights.yaml");

        // The results of these three reads are dropped on purpose: what counts is that the reader
        // then knows the product ids. Removing a call as unused, or moving it below the shop
        // files, would leave references to its products unresolved.
        reader.ReadCatalogue<CurrencyProductConfig>("shop/packs.yaml");
        reader.ReadCatalogue<ChestProductConfig>("shop/chests.yaml");
        reader.ReadCatalogue<OfferProductConfig>("shop/offers.yaml");
        Shop = reader.Read<ShopConfig>("shop/sections.yaml");
        BucksShop = reader.Read<BucksShopConfig>("shop/bucks-popup.yaml");
        OfferPopup = reader.Read<OfferPopupConfig>("shop/offer-popup.yaml");

        Deck = reader.Read<BattleDeckConfig>("progression/deck.yaml");
        Energy = reader.Read<EnergyConfig>("progression/energy.yaml");
        Quests = new QuestDataBase { QuestConfigs = reader.ReadList<QuestConfig>("progression/quests.yaml") };
        DailyRewards = reader.Read<DailyRewardConfig>("progression/daily-rewards.yaml");
        LevelRewards = reader.Read<LevelRewardsConfig>("progression/level-rewards.yaml");
        Tutorial = reader.Read<TutorialConfig>("progression/tutorial.yaml");
        Onboarding = reader.Read<OnboardingFlowConfig>("progression/onboarding.yaml");

        RemoteDefaults = reader.Read<RemoteConfigDefaults>("services/remote-defaults.yaml");
        Attribution = reader.Read<AppsFlyerConfig>("services/attribution.yaml");
        // Takes the folder as well, because it lists the language files itself; sharing the reader
        // puts their faults with the others.
        Strings = GameStrings.Read(folder, reader);
    }

    public string Folder { get; }
    public SourceMap Sources { get; }

    /// <summary>
    /// The init setters let a with expression replace one section, such as Mana, while the copy
    /// shares the other objects with its source. Folder and Sources have no setter and carry over
    /// unchanged.
    /// </summary>
    public CameraConfig Camera { get; init; }
    public CameraZoomConfig Zoom { get; init; }
    public ShakeConfig Shake { get; init; }
    public ManaConfig Mana { get; init; }
    public PerformanceTickConfig Ticks { get; init; }
    public GameSettingsConfig GameSettings { get; init; }
    public CurrencyFlyAnimationConfig CurrencyFly { get; init; }
    public ChestCardRevealAnimationConfig ChestReveal { get; init; }
    public SoundConfig Sounds { get; init; }
    public HapticConfig Haptics { get; init; }

    public WeaponDatabase Weapons { get; init; }
    public UnitsDatabase Units { get; init; }
    public LocationDataBase Locations { get; init; }

    /// <summary>By the name of their map.</summary>
    public IReadOnlyDictionary<string, BattlePlan> BattlePlans { get; init; }

    public IReadOnlyList<CurrencyRewardConfig> CurrencyRewards { get; init; }
    public IReadOnlyList<ChestConfig> LootTables { get; init; }
    public GlobalRarityConfig GlobalRarity { get; init; }

    public ShopConfig Shop { get; init; }
    public BucksShopConfig BucksShop { get; init; }
    public OfferPopupConfig OfferPopup { get; init; }

    public BattleDeckConfig Deck { get; init; }
    public EnergyConfig Energy { get; init; }
    public QuestDataBase Quests { get; init; }
    public DailyRewardConfig DailyRewards { get; init; }
    public LevelRewardsConfig LevelRewards { get; init; }
    public TutorialConfig Tutorial { get; init; }
    public OnboardingFlowConfig Onboarding { get; init; }

    public RemoteConfigDefaults RemoteDefaults { get; init; }
    public AppsFlyerConfig Attribution { get; init; }
    public GameStrings Strings { get; init; }
}
