namespace Halvane.Engine;

/// <summary>A desktop has no store to show a review dialog, so every call reports an error.</summary>
public sealed class LocalReviewManager : IReviewManager
{
    public async FrameTask<ReviewInfo?> RequestReview()
    {
        await Wait.Frame(null);
        return null;
    }

    public async FrameTask<bool> LaunchReview(ReviewInfo info)
    {
        await Wait.Frame(null);
        return false;
    }
}
