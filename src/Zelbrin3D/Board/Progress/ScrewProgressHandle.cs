namespace Zelbrin3D;

/// <summary>Counts the screws that are still to be completed.</summary>
public sealed class ScrewProgressHandle : Component, ILevelImplement
{
    public int TotalScrewCount { get; set; }

    public int ScrewCount { get; set; }

    public float LevelProgress { get; set; }

    /// <summary>Told the remaining and the total count, before <see cref="LevelProgress"/> follows.</summary>
    public Action<int, int>? OnScrewCountChange { get; set; }

    public float GetLevelProgress() => LevelProgress;

    public void SetLevel(Level level)
    {
        Array.ForEach(level.Screws, screw => screw.RegisterOnCompleted(OnScrewCompleted));
        ScrewCount = TotalScrewCount = level.Screws.Length;
        OnScrewCountChange?.Invoke(ScrewCount, TotalScrewCount);
        LevelProgress = 0;
    }

    protected override void OnCreate() => Services.Register(this);

    private void OnScrewCompleted(Screw screw)
    {
        ScrewCount--;
        OnScrewCountChange?.Invoke(ScrewCount, TotalScrewCount);
        LevelProgress = 1 - (float)ScrewCount / TotalScrewCount;
    }
}
