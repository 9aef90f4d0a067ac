namespace Veltrane.Scripts.Contracts.Application.Service.Rewards;

/// <summary>Decides when the starter pack, the shop's first offer, is put in front of the player.</summary>
public interface IOfferPopupService
{
    event Action? OnFirstLevelWinPopupRequested;

    event Action? OnFirstLevelWinPopupHidden;

    /// <summary>Whether the menu should open with the popup. Repeat showings are due only on a launch's first call.</summary>
    bool ShouldShowPopup();

    bool ShouldShowMenuButton();

    bool IsOfferPurchased();

    void OnLevelCompleted(int levelIndex, bool isFirstWin);

    /// <summary>Records a showing at the menu's start. The popup after a first win does not count.</summary>
    void MarkShown();

    void NotifyFirstLevelWinPopupHidden();
}
