using Veltrane.Scripts.Contracts.Outside.Review;
using Veltrane.Scripts.Presentation.View.Dialogs;

namespace Veltrane.Scripts.Infrastructure.LocalServices.Review;

/// <summary>Stands in for the store's review prompt.</summary>
public sealed class LocalReview(Outages outages) : IInAppReview
{
    public async Task<ReviewInfo?> RequestReviewFlowAsync() => await outages.PassesAsync(of => of.Review) ? new() : null;

    public async Task<bool> LaunchReviewFlowAsync(ReviewInfo info)
    {
        var prompt = new TopDialog("Review", "Thank you!", "This copy of the game is not from a store, so no review is sent.")
            .WithAnswer("OK", isMain: true, () => { });
        prompt.KeepAcrossScenes();
        await Wait.Until(() => !prompt.Exists()).AcrossScenes();
        return true;
    }
}
