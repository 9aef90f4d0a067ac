/*
 * Acts out a review in two steps, a request that an outage can hold up or refuse and a launch that
 * shows a notice.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Outside.Review;
using Veltrane.Scripts.Presentation.View.Dialogs;

namespace Veltrane.Scripts.Infrastructure.LocalServices.Review;

/// <summary>Stands in for the store's review prompt.</summary>
public sealed class LocalReview(Outages outages) : IInAppReview
{
    private const string Notice = "This copy is not from a store, so no review is sent.";

    /// <summary>
    /// Refusal gives null, Error throws, and Silence waits until it is lifted.
    /// </summary>
    public async Task<ReviewInfo?> RequestReviewFlowAsync() => await outages.PassesAsync(of => of.Review) ? new() : null;

    public async Task<bool> LaunchReviewFlowAsync(ReviewInfo info)
    {
        var prompt = new TopDialog(CanvasOrder.Review, Icons.Star, "Thank you!", Notice)
            .WithAnswer("OK", isMain: true)
            .Named("Review");
        prompt.KeepAcrossScenes();
        // The task completes only when the dialog is gone, so a caller can await the player's
        // answer.
        await Wait.Until(() => !prompt.Exists()).AcrossScenes();
        return true;
    }
}
