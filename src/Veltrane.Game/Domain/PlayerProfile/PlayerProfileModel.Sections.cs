/*
 * Gives access to the profile's separate sections, such as settings, daily rewards and quest
 * progress. Each getter returns the object held in the shared profile data, and each setter puts
 * its argument in that place and saves. A save writes the whole profile, so it also carries
 * changes made in place to other sections that were not yet saved.
 */
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

namespace Veltrane.Scripts.Domain.PlayerProfile;

// The getters hand out the live section: change it in place, then pass it to its setter or call Save.
public sealed partial class PlayerProfileModel
{
    public BattleDeckTutorialData GetBattleDeckTutorialData() => _data.BattleDeckTutorial;

    /// <summary>
    /// Passing back the object from the getter only triggers the save. Passing a different one
    /// replaces the section, and changes to the object fetched earlier then no longer reach the
    /// profile.
    /// </summary>
    public void SetBattleDeckTutorialData(BattleDeckTutorialData section)
    {
        _data.BattleDeckTutorial = section;
        Save();
    }

    public OnboardingFlowData GetOnboardingFlowData() => _data.OnboardingFlow;

    public void SetOnboardingFlowData(OnboardingFlowData section)
    {
        _data.OnboardingFlow = section;
        Save();
    }

    public DailyRewardData GetDailyRewardData() => _data.DailyReward;

    public void SetDailyRewardData(DailyRewardData section)
    {
        _data.DailyReward = section;
        Save();
    }

    public OfferPopupData GetOfferPopupData() => _data.OfferPopup;

    public void SetOfferPopupData(OfferPopupData section)
    {
        _data.OfferPopup = section;
        Save();
    }

    public SettingsData GetSettingsData() => _data.Settings;

    /// <summary>
    /// This stores and saves the settings but notifies nobody, so the caller has to apply them
    /// where they take effect.
    /// </summary>
    public void SetSettingsData(SettingsData section)
    {
        _data.Settings = section;
        Save();
    }

    public RateUsData GetRateUsData() => _data.RateUs;

    public void SetRateUsData(RateUsData section)
    {
        _data.RateUs = section;
        Save();
    }

    public LevelRewardProgressData GetLevelRewardData() => _data.LevelRewardProgress;

    public void SetLevelRewardData(LevelRewardProgressData section)
    {
        _data.LevelRewardProgress = section;
        Save();
    }

    public BattleStatsData GetBattleStatsData() => _data.BattleStats;

    public void SetBattleStatsData(BattleStatsData section)
    {
        _data.BattleStats = section;
        Save();
    }

    public QuestProgressData GetQuestProgressData() => _data.QuestProgress;

    public void SetQuestProgressData(QuestProgressData section)
    {
        _data.QuestProgress = section;
        Save();
    }

    public AdCooldownData GetAdCooldownData() => _data.AdCooldowns;

    public void SetAdCooldownData(AdCooldownData section)
    {
        _data.AdCooldowns = section;
        Save();
    }
}
