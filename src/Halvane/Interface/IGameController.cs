namespace Halvane.Interface;

/// <summary>The level controller, which comes and goes with the game scene.</summary>
public interface IGameController
{
    GameState State { get; set; }

    void SetState(GameState state) => State = state;

    void Win();

    void Retry();

    void Lose();

    /// <summary>Loads and sets up a level. The callbacks run when it is won, retried and lost.</summary>
    FrameTask LoadLevel(AssetReference levelAsset, Action? onWin, Action? onRetry, Action? onLose);

    /// <summary>Plays the intros and begins play.</summary>
    FrameTask StartGame();
}
