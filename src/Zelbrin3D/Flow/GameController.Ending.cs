namespace Zelbrin3D;

// How a level ends.
public sealed partial class GameController
{
    public void Win() => End(_onWin);

    public void Lose() => End(_onLose);

    void IGameController.Retry()
    {
        State = GameState.End;
        _onRetry?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (State == GameState.Playing && Drain.IsDue && _screwProgressHandle.GetLevelProgress() >= 1)
            Win();
    }

    private void End(Action? callback)
    {
        if (State == GameState.End)
            return;

        State = GameState.End;
        callback?.Invoke();
    }
}
