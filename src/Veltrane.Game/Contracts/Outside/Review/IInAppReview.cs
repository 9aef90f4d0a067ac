namespace Veltrane.Scripts.Contracts.Outside.Review;

/// <summary>The store's in-app review.</summary>
public interface IInAppReview
{
    /// <summary>Asks for leave to show the review prompt; null when the store answers with an error.</summary>
    Task<ReviewInfo?> RequestReviewFlowAsync();

    /// <summary>Shows the prompt until the player is done with it; false on an error.</summary>
    Task<bool> LaunchReviewFlowAsync(ReviewInfo info);
}
