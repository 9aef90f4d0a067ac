using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.Ads;

namespace Veltrane.Tests.Game.Outside.Ads;

/// <summary>A screen's request for an ad, and every answer that it got.</summary>
internal sealed class AdRequest
{
    public AdRequest(TestGame game, string placement = AdPlacementId.AdDailyReward) =>
        game.Get<IAdService>().ShowRewarded(placement, () => Answers += "paid", () => Answers += "failed");

    public string Answers { get; private set; } = "";
}
