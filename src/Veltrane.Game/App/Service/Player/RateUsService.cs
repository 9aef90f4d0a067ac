/*
 * Decides when to ask for a rating, and records the answers in the profile. Initialize runs once
 * at launch, before any prompt, and clears the mark of the previous session. After a battle,
 * OnReturnedToMainMenuAfterBattle raises OnRateUsRequested if ShouldShowNow holds, and the Mark
 * methods save what the player did, which later checks read.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Contracts.Outside.Review;
using Veltrane.Scripts.Contracts.RemoteConfig;
using Veltrane.Scripts.Domain.PlayerProfile;

namespace Veltrane.Scripts.App.Service.Player;

/// <summary>Asks for a rating after a win, once a launch, until the player has reviewed the game or said no twice.</summary>
public sealed class RateUsService(
    PlayerProfileModel profile,
    IBattleStatsService battleStats,
    IGameTuning tuning,
    IInAppReview review) : IRateUsService, IInitializable, IDisposable
{
    private const int MaxRefusals = 2;

    private bool _lastBattleWasWin;

    public event Action? OnRateUsRequested;

    public bool ShouldShowNow => _lastBattleWasWin
        && Data is { IsPermanentlyDisabled: false, ShownThisSession: false }
        && !HasFinalAnswer
        && battleStats.TotalWins >= tuning.RateUsMinWins;

    private RateUsData Data => profile.GetRateUsData();

    private bool HasFinalAnswer => Data.ReviewClicked || Data.DoYouLikeCloseCount >= MaxRefusals;

    public void Initialize()
    {
        var mustDisable = HasFinalAnswer && !Data.IsPermanentlyDisabled;
        // Nothing to change means nothing to save.
        if (!mustDisable && !Data.ShownThisSession)
            return;

        Data.IsPermanentlyDisabled |= mustDisable;
        // The mark is stored with the profile, so without this reset a prompt shown once would
        // block those of later launches.
        Data.ShownThisSession = false;
        Save();
    }

    public void OnReturnedToMainMenuAfterBattle(bool lastBattleWasWin)
    {
        // Stored first, because ShouldShowNow reads it.
        _lastBattleWasWin = lastBattleWasWin;
        if (ShouldShowNow)
            OnRateUsRequested?.Invoke();
    }

    public void MarkShown()
    {
        Data.ShownThisSession = true;
        Save();
    }

    public void MarkDoYouLikeClosed()
    {
        // The first close gives 1 and leaves room for another prompt; the second gives 2, which
        // reaches MaxRefusals and disables it for good.
        Data.DoYouLikeCloseCount++;
        Data.IsPermanentlyDisabled |= Data.DoYouLikeCloseCount >= MaxRefusals;
        Save();
    }

    public void MarkRated()
    {
        Data.ReviewClicked = true;
        Data.IsPermanentlyDisabled = true;
        Save();
    }

    public async Task<bool> RequestInAppReviewAsync()
    {
        // No review info, a failed launch and an exception all come back as false, so callers need
        // no handling of their own.
        try
        {
            return await review.RequestReviewFlowAsync() is { } info && await review.LaunchReviewFlowAsync(info);
        }
        catch (Exception)
        {
            return false;
        }
    }

    public void Dispose()
    {
    }

    private void Save() => profile.SetRateUsData(Data);
}
