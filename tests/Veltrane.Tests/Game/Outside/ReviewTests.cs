/*
 * Checks the answer of an in-app review request, first with its prompt dismissed and then with the
 * store failing.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Infrastructure.LocalServices;

namespace Veltrane.Tests.Game.Outside;

public sealed class ReviewTests
{
    [Fact]
    public void A_review_succeeds_when_its_prompt_is_dismissed_and_fails_with_the_store()
    {
        using var game = TestGame.Start();
        var answers = new List<bool>();
        // The answer is added only once the request completes. The test does not await it, because
        // it must itself run the frames and click the prompt.
        async Task Review() => answers.Add(await game.Get<IRateUsService>().RequestInAppReviewAsync());

        Review().Forget();
        game.Run(1f);
        Assert.Empty(answers);
        game.Click("Review/OK");
        game.Step(2);

        game.Get<Outages>().Review = Outage.Error;
        Review().Forget();
        game.Step(2);

        Assert.Equal([true, false], answers);
    }
}
