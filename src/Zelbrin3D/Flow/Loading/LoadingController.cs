namespace Zelbrin3D;

/// <summary>Boots the application, and owns the loading screen. Its bar fills over a set time, not by the work done.</summary>
[Service(ServiceEntry.Scene)]
public sealed class LoadingController : Component
{
    private const float BootSeconds = 2;
    private const float SlowestPace = 0.5f, FastestPace = 1.5f;

    /// <summary>Nothing in the game reads it.</summary>
    public const string DEBUG_CONTEXT = "LoadingController";

    /// <summary>Whether this is the first launch. Nothing asks it yet, and nothing stores it.</summary>
    public static readonly PrefsBool firstTimePlay = new("FirstTimePlay", true);

    /// <summary>Nothing in the game reads it.</summary>
    public static readonly PerRun<bool> _IsFirstLoading = new(() => true);

    public required LoadingView view { get; init; }

    /// <summary>The scenes that stay for the whole run, in the order of loading.</summary>
    public required List<string> sceneList { get; init; }

    public required SharedVariable<bool> isFirstLoadDone { get; init; }

    public required Image loadingFill { get; init; }

    public required Label txtLoadingProgress { get; init; }

    public bool IsFakeLoadingDone { get; private set; }

    public float FakeLoadingProgress { get; private set; }

    public FrameTask ShowLoading()
    {
        ResetLoadingProgress();
        view.SceneObject.SetActive(true);
        return view.Enter();
    }

    public async FrameTask HideLoading()
    {
        await view.Exit();
        view.SceneObject.SetActive(false);
    }

    public void ResetLoadingProgress()
    {
        IsFakeLoadingDone = false;
        FakeLoadingProgress = 0;
        SetFill(0);
    }

    public void StartFakeLoading(float time) => FakeLoading(time).Forget();

    public void SetFill(float progress)
    {
        loadingFill.FillAmount = progress;
        txtLoadingProgress.Text = $"Loading {((int)(progress * 100)).ToText()}%";
    }

    /// <summary>Fills the rest of the bar at the pace of one second for the whole. Nothing in the game calls it.</summary>
    public async FrameTask DoneLoading()
    {
        while (FakeLoadingProgress < 1)
        {
            Advance(1);
            await Wait.Frame(this);
        }

        SetFill(1);
    }

    // Without a file that its screens or its first level need, the game could only wait here for good.
    protected override void OnFirstFrame() => Boot().ForgetOrEndRun();

    /// <summary>The first falling piece, sine and copy of each popup are slow, so they are made here, unseen.</summary>
    private static void WarmUp()
    {
        Physics.WarmUp();

        // The runtime compiles the vector code behind a sine when it is first asked for one, which is in play. Any number
        // that the compiler cannot foresee will do, such as the frame's, and the answer is thrown away.
        _ = MathF.SinCos(Time.FrameCount);
        foreach (var template in Resources.LoadAll<Template>(View.ResourcePath))
            Log.Guard(template, static view => view.BuildObject().Get<IRehearsed>()?.Rehearse());
    }

    private async FrameTask Boot()
    {
        Application.TargetFrameRate = ZelbrinGame.FrameRate;
        await Wait.Frame(this);

        // The service scene brings the one that stays.
        EventSystem.Current?.Enabled = false;
        SetFill(0);
        Time.Scale = 1;
        await ShowLoading();
        StartFakeLoading(BootSeconds);

        foreach (string scene in sceneList)
            await Scenes.LoadAdditive(scene);

        WarmUp();
        await Wait.Until(this, () => IsFakeLoadingDone && isFirstLoadDone.Value);
        await HideLoading();
    }

    private async FrameTask FakeLoading(float time)
    {
        ResetLoadingProgress();
        while (FakeLoadingProgress < 1)
        {
            await Wait.Frame(this);
            Advance(time);
        }

        IsFakeLoadingDone = true;
    }

    private void Advance(float time)
    {
        float step = Rng.Cosmetic.Range(SlowestPace, FastestPace) * Time.DeltaTime / time;
        FakeLoadingProgress = MathF.Min(FakeLoadingProgress + step, 1);
        SetFill(FakeLoadingProgress);
    }
}
