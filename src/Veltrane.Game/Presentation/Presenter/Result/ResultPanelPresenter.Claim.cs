using Veltrane.Scripts.Contracts.Ads;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.Presenter.Result;

public sealed partial class ResultPanelPresenter
{
    private int? _unpaidReward;
    private int _adBonus;
    private bool _hasLeft;

    private void OnClaimClicked()
    {
        HapticManager.Play(HapticEvents.ButtonTap);
        PayReward();
        LoadMainMenu();
    }

    private void OnClaimX3Clicked()
    {
        HapticManager.Play(HapticEvents.ButtonTap);
        if (internet.IsReachable && !_hasLeft)
            ads.ShowRewarded(AdPlacementId.Win50Bonus, OnAdWatched, () => SoundManager.Play(SoundEvents.SfxError));
    }

    private void OnAdWatched()
    {
        if (_unpaidReward is null)
            Credit(_adBonus);
        else
        {
            _unpaidReward += _adBonus;
            PayReward();
        }

        LoadMainMenu();
    }

    /// <summary>The first coin, a claim and quitting all come here; whichever is first pays.</summary>
    private void PayReward()
    {
        if (_unpaidReward is not { } amount)
            return;

        _unpaidReward = null;
        if (amount > 0)
            postGame.SnapshotBucksBalance(bank.GetBalance(CurrencyType.Bucks));
        Credit(amount);
    }

    private void Credit(int bucks)
    {
        bank.Add(CurrencyType.Bucks, bucks);
        SoundManager.Play(SoundEvents.SfxGetBucks);
    }

    private void LoadMainMenu()
    {
        if (RecordLeaving())
            world.Scenes.Reload();
    }

    /// <summary>Quitting on the result screen leaves it as a claim does, but for the menu that would come back.</summary>
    private void OnQuitting()
    {
        PayReward();
        if (_hasBattleEnded)
            RecordLeaving();
    }

    /// <summary>A claim and quitting both come here; whichever is first records the key and the quests, once.</summary>
    private bool RecordLeaving()
    {
        if (_hasLeft)
            return false;

        _hasLeft = true;
        levelRewards.OnLevelCompleted(_lastResultWasWin);
        quests.OnReturnToMenu();
        postGame.MarkLevelEnded();
        ads.IsUiBlocking = false;
        return true;
    }

    private void BlockClaimUntilStarterPackHidden() => view.SetClaimBlocked(true);

    private void UnblockClaimAfterStarterPackHidden() => view.SetClaimBlocked(false);
}
