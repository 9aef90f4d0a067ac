/*
 * Checks when IRateUsService asks for a review, over three launches of three wins each, and what a
 * failed review request returns. The handler answers each request at once, as the player would.
 */
using Veltrane.Scripts.Contracts.Application.Service.Player;

namespace Veltrane.Tests.Game.App.Service.Player;

public sealed class RateUsServiceTests
{
    [Theory]
    [InlineData(false, new[] { 2, 4 })]
    [InlineData(true, new[] { 2 })]
    public void It_asks_once_a_launch_from_the_second_win_until_a_review_or_two_refusals(bool likesIt, int[] askedAtWins)
    {
        using var host = new EconomyHost();
        List<int> asked = [];
        // The wins run from 1 to 9. A refusal at win 2 silences the rest of the first launch, win
        // 4 is the first of the second launch, and after that second refusal the third launch
        // stays quiet.
        for (var launch = 0; launch < 3; launch++, host.Restart())
        {
            var rateUs = host.Get<IRateUsService>();
            Assert.False(rateUs.ShouldShowNow);
            // Attached again in every launch, because a restart brings a new service.
            rateUs.OnRateUsRequested += () =>
            {
                asked.Add(host.Get<IBattleStatsService>().TotalWins);
                rateUs.MarkShown();
                (likesIt ? rateUs.MarkRated : (Action)rateUs.MarkDoYouLikeClosed)();
            };
            for (var win = 0; win < 3; win++)
            {
                host.FinishBattles(1);
                rateUs.OnReturnedToMainMenuAfterBattle(true);
            }
        }

        Assert.Equal(askedAtWins, asked);
    }

    [Fact]
    public async Task A_review_that_fails_in_any_way_answers_false()
    {
        using var host = new EconomyHost();
        var rateUs = host.Get<IRateUsService>();
        Assert.True(await rateUs.RequestInAppReviewAsync());

        // A missing task and an exception must both end as false and not reach the caller.
        host.Backend.RequestReview = () => null;
        Assert.False(await rateUs.RequestInAppReviewAsync());

        host.Backend.RequestReview = () => throw new InvalidOperationException();
        Assert.False(await rateUs.RequestInAppReviewAsync());
    }
}
