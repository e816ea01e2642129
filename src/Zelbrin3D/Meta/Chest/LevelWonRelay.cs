namespace Zelbrin3D;

/// <summary>Raises the level-won event for every win that the game broadcasts.</summary>
public sealed class LevelWonRelay : Component
{
    public required SharedEvent eventWinLevel { get; init; }

    protected override void OnCreate() => GameFlowEvent.Register(OnGameFlow);

    protected override void OnDestroy() => GameFlowEvent.Unregister(OnGameFlow);

    private void OnGameFlow(int level, EGameResult result)
    {
        if (result == EGameResult.Win)
            eventWinLevel.Raise();
    }
}
