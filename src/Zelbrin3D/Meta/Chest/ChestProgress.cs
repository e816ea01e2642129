namespace Zelbrin3D;

/// <summary>A bar with a count of the wins towards the chest.</summary>
public sealed class ChestProgress : Component
{
    private const float StepPerFrame = 0.01f;

    public required Slider slider { get; init; }

    public required Label txtProgress { get; init; }

    /// <summary>The share that the bar shows.</summary>
    public float current { get; private set; }

    public static ChestProgress AddTo(Transform parent, float y)
    {
        var fill = parent.AddBar(0, y, 620, 72);
        var track = fill.Transform.Parent!;
        return track.SceneObject.Add(new ChestProgress
        {
            slider = track.SceneObject.Add(new Slider { Fill = fill }),
            txtProgress = track.AddLabel("", Theme.Outlined(44), 0, 1, 300),
        });
    }

    public void ShowProgress(int start, int end)
    {
        slider.Value = current = Share(start, end);
        txtProgress.Text = $"{start}/{end}";
    }

    /// <summary>Nothing in the game calls it.</summary>
    public async FrameTask SmoothProgress(int start, int end)
    {
        for (float target = Share(start, end); current < target;)
        {
            slider.Value = current += StepPerFrame;
            await Wait.Frame(this);
        }

        txtProgress.Transform.ScaleBetween(1.2f, 1, 0.2f).Eased(Ease.InBack).Forget();
        ShowProgress(start, end);
    }

    // An endless share would never be reached.
    private static float Share(int start, int end) => end == 0 ? 0 : (float)start / end;
}
