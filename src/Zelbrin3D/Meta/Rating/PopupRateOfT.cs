namespace Zelbrin3D;

/// <summary>A rating panel, which tells its opener when the player turns it down.</summary>
public abstract class PopupRate<T> : PopupAutoInsUI<T> where T : PopupRate<T>
{
    private Action? _onForceClose;

    /// <summary>Nothing in the game calls it.</summary>
    public void SetOnForceClose(Action onForceClose) => _onForceClose = onForceClose;

    public override void InternalClickClose()
    {
        base.InternalClickClose();
        _onForceClose?.Invoke();
    }
}
