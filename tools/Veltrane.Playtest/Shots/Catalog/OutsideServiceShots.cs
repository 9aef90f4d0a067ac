/*
 * Brings up the screens for consent, advertisements and reviews by starting a game with the right
 * setup or asking its services directly.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.Ads;
using Veltrane.Scripts.Contracts.Application.Service.Player;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>The screens of the stand-ins for outside services.</summary>
internal sealed class OutsideServiceShots : IShotSource
{
    /// <summary>
    /// A null consent is what sets the first shot apart from a default start. The review request is
    /// not awaited, so the delegate returns without waiting for an answer.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("consent", stage => stage.Use(TestGame.Start(new() { Consent = null }))),
        new("ad", stage => RequestAd(stage, new())),
        new("ad-development", stage => RequestAd(stage, new() { Settings = new() { IsDevelopmentBuild = true } })),
        new("review", stage => stage.Use(TestGame.Start()).Get<IRateUsService>().RequestInAppReviewAsync().Forget()),
    ];

    private static void RequestAd(ShotStage stage, GameSetup setup)
    {
        var game = stage.Use(TestGame.Start(setup));
        game.Get<IAdService>().ShowRewarded(AdPlacementId.AdDailyReward, null, null);
        game.Run(1.2f);
    }
}
