/*
 * Shows how many screws are completed out of the total, and plays the intro that presents that
 * total. ScrewProgressHandle feeds it through an event, and each change rewrites the label and may
 * pulse the counter. The intro runs as a chain of awaited steps that move and scale the same root
 * as the pulse.
 */
namespace Zelbrin3D;

/// <summary>The HUD's count of completed screws. At the start it pops up mid-screen, counts the total and flies home.</summary>
public sealed partial class ScrewProgressCounter : Component
{
    public const float FeedbackInterval = 0.2f;

    private const int CountUpFrames = 30;
    private const float FlightSeconds = 0.45f;
    private const float FlightBend = -300;

    private ScrewProgressHandle _handle = null!;
    private Canvas _canvas = null!;
    /// <summary>
    /// So low that the first change always passes the interval test.
    /// </summary>
    private float _lastTimeFeedback = float.MinValue;

    public required Image backdrop { get; init; }
    public required Transform root { get; init; }
    public required Label txtScrewCount { get; init; }
    public required ParticleSystem vfxAppear { get; init; }
    public required AudioClip clipCounter { get; init; }
    public required AudioClip clipSpawn { get; init; }
    public required AudioClip clipFinish { get; init; }

    public void PrepareIntro()
    {
        backdrop.SceneObject.SetActive(false);
        root.SceneObject.SetActive(false);
    }

    public void ForceIntro() => root.SceneObject.SetActive(true);

    /// <summary>
    /// CountUp reads the handle, so OnFirstFrame has to have run by then.
    /// </summary>
    public async FrameTask PlayIntroScrewCounter()
    {
        await PopUp();
        await CountUp();
        await backdrop.FadeTo(0, 0.4f);
        await FlyHome();
        Play(clipFinish);
        backdrop.SceneObject.Destroy();
    }

    protected override void OnCreate()
    {
        Services.Register(this);
        _canvas = SceneObject.GetInParents<Canvas>()!;
    }

    protected override void OnFirstFrame()
    {
        _handle = Services.Get<ScrewProgressHandle>();
        _handle.OnScrewCountChange += OnScrewCountChange;
        // Shows the current numbers at once, as a count reported before the subscription would
        // otherwise be missed.
        OnScrewCountChange(_handle.ScrewCount, _handle.TotalScrewCount);
    }

    private static void Play(AudioClip clip) => Services.Find<IAudioService>()?.PlaySoundUI(clip);

    private void OnScrewCountChange(int count, int total)
    {
        // The handle reports the screws that remain, so 37 left of 40 reads "3/40".
        txtScrewCount.Text = $"{total - count}/{total}";
        Feedback();
    }

    private void Feedback()
    {
        // Changes that come in quick succession still update the label, but share one pulse.
        if (Time.Now - _lastTimeFeedback < FeedbackInterval)
            return;

        _lastTimeFeedback = Time.Now;
        root.KillTweens();
        root.ScaleBetween(1.05f, 1, 0.2f).Eased(Ease.InBack);
    }

    private FrameTask PopUp()
    {
        backdrop.SceneObject.SetActive(true);
        root.Position = _canvas.Transform.Position;
        root.SceneObject.SetActive(true);
        txtScrewCount.Text = "0";
        Play(clipSpawn);
        vfxAppear.Transform.Position = root.Position;
        vfxAppear.Play();
        return root.ScaleBetween(0, 2, 0.3f).Eased(Ease.OutBack);
    }

    private async FrameTask CountUp()
    {
        int target = _handle.TotalScrewCount;
        Play(clipCounter);
        for (float current = 0; current < target;)
        {
            await Wait.Frame(this);
            // A total of 60 climbs by 2 a frame for about 30 frames; a total of 0 skips the loop.
            current += (float)target / CountUpFrames;
            txtScrewCount.Text = $"0/{(int)current}";
        }

        // The float steps may stop slightly off the total, so the exact number is written last.
        txtScrewCount.Text = $"0/{target}";
    }

    private FrameTask FlyHome()
    {
        var path = BezierCurveExtension.GetQuadraticBezierPoints(root.LocalPosition, Vector3.Zero, FlightBend);
        // Shrinks from the pop-up's double size during the flight; only the path is awaited, as
        // both last equally long.
        root.ScaleTo(1, FlightSeconds).Eased(Ease.InSine);
        return root.FollowLocalPath(path, FlightSeconds).Eased(Ease.InSine);
    }
}
