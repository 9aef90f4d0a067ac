namespace Veltrane.Scripts.Contracts.Application.Service.Player;

/// <summary>Decides when to ask for a rating, and remembers the answers.</summary>
public interface IRateUsService
{
    event Action? OnRateUsRequested;

    bool ShouldShowNow { get; }

    void OnReturnedToMainMenuAfterBattle(bool lastBattleWasWin);

    void MarkShown();

    /// <summary>Records that the player does not like the game. The second time ends the asking.</summary>
    void MarkDoYouLikeClosed();

    void MarkRated();

    /// <summary>Runs the store's review; false when any step of it fails.</summary>
    Task<bool> RequestInAppReviewAsync();
}
