namespace Zelbrin3D;

/// <summary>The variables and events that the scenes wire between components. Only their builders come here.</summary>
public sealed class Shared
{
    private static readonly PerRun<Shared> Instance = new(() => new Shared());

    public static Shared Assets => Instance.Value;

    public SharedVariable<bool> IsFirstLoadDone { get; } = new(false);
    public SharedVariable<bool> IsGamePause { get; } = new(false);
    public SharedVariable<bool> IsUsingBooster { get; } = new(false);

    /// <summary>Set while the tutorial keeps the player from picking screws.</summary>
    public SharedVariable<bool> IsBlockScrewHandle { get; } = new(false);

    public SharedVariable<int> PlayStreak { get; } = new(0);
    public SharedEvent NewBoxCreated { get; } = new();
    public SharedEvent<string> Notification { get; } = new();

    public SharedEvent LevelWon { get; } = new();
    public Vector2FloatEvent ScrewCompleted { get; } = new();
    public SharedVariable<int> TotalScrew { get; } = new(0);
    public SharedVariable<float> StarProgress { get; } = new(0);

    // The remote server may override these; see SdkSetting.
    public SharedVariable<int> AdsInterval { get; } = new(90);
    public SharedVariable<bool> IsShowBanner { get; } = new(false);
    public SharedVariable<bool> IsShowCoinBar { get; } = new(true);
    public SharedVariable<bool> IsShowIntro { get; } = new(true);
    public SharedVariable<float> ReduceRate { get; } = new(0.9f);
    public SharedVariable<string> RateLevels { get; } = new("");
    public SharedVariable<string> RemoteLevels { get; } = new("");
    public SharedVariable<string> RemoteDifficulty { get; } = new("");
}
