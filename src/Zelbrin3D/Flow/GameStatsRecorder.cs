namespace Zelbrin3D;

/// <summary>How long the level has been played and what help the player had, for the event that reports its end.</summary>
public sealed class GameStatsRecorder : Component
{
    public float startTime { get; private set; }

    /// <summary>A booster was used, or a locked box slot was opened.</summary>
    public bool isUseBooster { get; private set; }

    public bool isWatchAds { get; private set; }

    /// <summary>Whole seconds of game time since play began.</summary>
    public int gameTime => (int)MathF.Round(Time.Now - startTime);

    public void StartTrack() => (startTime, isUseBooster, isWatchAds) = (Time.Now, false, false);

    /// <summary>Nothing in the game calls it.</summary>
    public void Reset() => (startTime, isUseBooster, isWatchAds) = (0, false, false);

    public void OnUseBooster(eBoosterType boosterType) => isUseBooster = true;

    public void OnUnlockBox() => isUseBooster = true;

    public void OnClaimRewarded() => isWatchAds = true;

    protected override void OnCreate() => Services.Register(this);

    protected override void OnFirstFrame()
    {
        GameBoosterController.onUseBooster += OnUseBooster;
        BoxSlot.OnUnlockBox += OnUnlockBox;
        if (Services.TryGet<IAdsService>(out var ads))
            ads.onClaimRewarded += OnClaimRewarded;
    }

    protected override void OnDestroy()
    {
        GameBoosterController.onUseBooster -= OnUseBooster;
        BoxSlot.OnUnlockBox -= OnUnlockBox;
        if (Services.TryGet<IAdsService>(out var ads))
            ads.onClaimRewarded -= OnClaimRewarded;
    }
}
