/*
 * Fixes which canvas covers which when several are shown at once: the higher number lies nearer
 * the front.
 */
namespace Veltrane.Scripts.Content.Theming;

/// <summary>The order of all the game's canvases, from back to front.</summary>
public static class CanvasOrder
{
    public const int LookPad = 0;
    public const int Indicators = 10;
    public const int Hud = 20;

    /// <summary>
    /// The numbers are grouped by hundreds, with gaps that let a new canvas slip in without
    /// renumbering the others.
    /// </summary>
    public const int Menu = 100;
    public const int Quests = 110;
    public const int LevelInfo = 120;
    public const int Pause = 130;
    public const int Result = 140;

    public const int Arsenal = 200;
    public const int Collection = 210;
    public const int Shop = 230;
    public const int ChestInfo = 240;
    public const int Settings = 250;

    public const int DailyReward = 300;
    public const int Offer = 310;
    public const int CurrencyPopup = 320;
    public const int RateUs = 330;
    public const int PurchaseReward = 340;
    public const int ChestReveal = 350;
    public const int FlyingCurrency = 360;

    /// <summary>
    /// Both cover the screens and popups numbered below them, and loading also hides the
    /// transition.
    /// </summary>
    public const int Transition = 400;
    public const int Loading = 410;

    /// <summary>
    /// These stay in front of everything else, even the loading screen.
    /// </summary>
    public const int NoConnection = 32760;
    public const int Consent = 32761;
    public const int Review = 32762;
    public const int Ad = 32763;
    public const int Development = 32764;
}
