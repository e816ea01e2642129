namespace Zelbrin3D;

public sealed class GameSceneDatabase : Singleton<GameSceneDatabase>
{
    /// <summary>The main canvas of the current game scene. Nothing in the game reads it.</summary>
    public static Canvas? CanvasMaster => gInstance?.canvasMaster;

    public required Canvas canvasMaster { get; init; }
}
