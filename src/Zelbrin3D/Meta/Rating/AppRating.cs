using System.Collections;
using EngineLog = Halvane.Engine.Log;

namespace Zelbrin3D;

/// <summary>Hands the player to the store: to its review dialog if that can run, and otherwise to the game's page.</summary>
[Service(ServiceEntry.Scene)]
public sealed class AppRating : Component
{
    private IReviewManager? _reviewManager;
    private ReviewInfo? _reviewInfo;
    private Routine? _firstRequest;

    /// <summary>A manager that is in the registry is used in place of the local one.</summary>
    private IReviewManager ReviewManager => _reviewManager ??= Services.Find<IReviewManager>() ?? new LocalReviewManager();

    public void RateAndReview()
    {
        EngineLog.Info(nameof(RateAndReview));
        LaunchReview().Forget();
    }

    public void DirectlyOpen()
    {
        Log(nameof(DirectlyOpen));
        if (StoreConfig.gInstance.storeLink is { Length: > 0 } link)
            Application.Open(link);
        else
            Log("no store link is set");
    }

    public void Log(string txt) => EngineLog.Info($"LogRate:{txt}");

    // The store may be slow to answer, so it is asked long before the player is.
    protected override void OnFirstFrame() => _firstRequest = Routine.Start(this, InitReview(force: false));

    private IEnumerator InitReview(bool force)
    {
        var request = ReviewManager.RequestReview();
        yield return request;

        _reviewInfo = request.GetAwaiter().GetResult();
        if (_reviewInfo is null && force)
            DirectlyOpen();
    }

    private async FrameTask LaunchReview()
    {
        if (_reviewInfo is null)
        {
            _firstRequest?.Stop();
            await Routine.Start(this, InitReview(force: true));
        }

        // A forced request that failed has opened the page already.
        if (_reviewInfo is null)
            return;

        bool wasShown = await ReviewManager.LaunchReview(_reviewInfo);
        _reviewInfo = null;
        if (!wasShown)
            DirectlyOpen();
    }
}
