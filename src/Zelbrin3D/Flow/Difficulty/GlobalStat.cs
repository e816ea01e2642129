/*
 * Turns game flow events into a shared counter, listening from its first frame until it is
 * destroyed.
 */
namespace Zelbrin3D;

/// <summary>Counts the play streak: the levels started since the last win.</summary>
[Service(ServiceEntry.Scene)]
public sealed class GlobalStat : Component
{
    public required SharedVariable<int> playStreak { get; init; }

    public void OnEndGame(int level, EGameResult result)
    {
        // A loss leaves the count alone: start, lose, start gives 2, and a win then gives 0.
        if (result == EGameResult.Start)
            playStreak.Value++;
        else if (result == EGameResult.Win)
            playStreak.Value = 0;
    }

    protected override void OnFirstFrame() => GameFlowEvent.Register(OnEndGame);

    protected override void OnDestroy() => GameFlowEvent.Unregister(OnEndGame);
}
