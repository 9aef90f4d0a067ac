using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

/// <summary>Everything that is kept of a player between runs.</summary>
/// <remarks>
/// The names and the order of the properties, here and in every section, are the save format. Timestamps are Unix seconds.
/// </remarks>
public sealed class PlayerProfileData
{
    public PlayerProfileData() => EnsurePlayerWeapons();

    /// <summary>The level last selected in the menu.</summary>
    public int LastLocationIndex { get; set; }

    public GlobalProfileData Global { get; set; } = new();
    public Dictionary<CurrencyType, int> Wallet { get; set; } = [];

    /// <summary>The moment from which the next unit of energy is counted; 0 when none is due.</summary>
    public long EnergyLastUpdateTimestamp { get; set; }

    public long VipEnergyBoostLastClaimTimestamp { get; set; }
    public bool EnergyInitialized { get; set; }
    public bool QuestHintCompleted { get; set; }
    public bool ChestHintCompleted { get; set; }
    public Dictionary<WeaponType, WeaponData> Weapons { get; set; } = [];
    public Dictionary<CardType, CardData> Cards { get; set; } = [];
    public List<SlotData> DeckSlots { get; set; } = [];
    public List<SlotData> CollectionSlots { get; set; } = [];
    public List<string> PurchasedProductIds { get; set; } = [];
    public List<int> CompletedLevelIndices { get; set; } = [];
    public Dictionary<int, int> IntroScenarioPlayCounts { get; set; } = [];
    public DailyRewardData DailyReward { get; set; } = new();
    public OfferPopupData OfferPopup { get; set; } = new();
    public SettingsData Settings { get; set; } = new();
    public RateUsData RateUs { get; set; } = new();
    public LevelRewardProgressData LevelRewardProgress { get; set; } = new();
    public QuestProgressData QuestProgress { get; set; } = new();
    public AdCooldownData AdCooldowns { get; set; } = new();
    public BattleStatsData BattleStats { get; set; } = new();
    public BattleDeckTutorialData BattleDeckTutorial { get; set; } = new();
    public OnboardingFlowData OnboardingFlow { get; set; } = new();

    /// <summary>Fills in whatever a new, older or incomplete profile lacks, and leaves the rest as it is.</summary>
    public void EnsureDefaults(int startingBucks, int startingGold)
    {
        Global ??= new();
        Wallet ??= [];
        Wallet.TryAdd(CurrencyType.Bucks, startingBucks);
        Wallet.TryAdd(CurrencyType.Gold, startingGold);
        EnsurePlayerWeapons();
        Cards ??= [];
        DeckSlots ??= [];
        CollectionSlots ??= [];
        PurchasedProductIds ??= [];
        CompletedLevelIndices ??= [];
        IntroScenarioPlayCounts ??= [];
        DailyReward ??= new();
        DailyReward.HasShownPopup |= DailyReward.TotalDaysClaimed > 0;
        OfferPopup ??= new();
        Settings ??= new();
        RateUs ??= new();
        (LevelRewardProgress ??= new()).EnsureDefaults();
        (QuestProgress ??= new()).EnsureDefaults();
        (AdCooldowns ??= new()).EnsureDefaults();
        (BattleStats ??= new()).EnsureDefaults();
        BattleStats.MigrateFromLegacyCounters(LevelRewardProgress, RateUs);
        BattleDeckTutorial ??= new();
        (OnboardingFlow ??= new()).EnsureDefaults();
    }

    private void EnsurePlayerWeapons()
    {
        Weapons ??= [];
        EnsureWeaponData(WeaponType.Default, isUnlocked: true);
        EnsureWeaponData(WeaponType.Rocket, isUnlocked: false);
        EnsureWeaponData(WeaponType.MegaRocket, isUnlocked: false);
    }

    private void EnsureWeaponData(WeaponType weapon, bool isUnlocked)
    {
        if (Weapons.GetValueOrDefault(weapon) is null)
            Weapons[weapon] = new WeaponData { IsUnlocked = isUnlocked, Level = 1 };
    }
}
