namespace Zelbrin3D;

/// <summary>Asks the player to rate the game after certain wins.</summary>
public interface IRateGameService
{
    /// <summary>Whether the level just won is one to ask after.</summary>
    bool CanShowRateGame();

    /// <summary>Completes when the prompt has closed, whichever way the player left it.</summary>
    FrameTask ShowRateGame();
}
