namespace Halvane.Engine;

/// <summary>The store's own review dialog, which it shows over the game.</summary>
public interface IReviewManager
{
    /// <summary>Null when the store reports an error.</summary>
    FrameTask<ReviewInfo?> RequestReview();

    /// <summary>Ends when the dialog has closed; false when the store reports an error.</summary>
    FrameTask<bool> LaunchReview(ReviewInfo info);
}
