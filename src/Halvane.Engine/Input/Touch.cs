namespace Halvane.Engine;

/// <param name="Delta">How far it has moved since the last frame.</param>
public readonly record struct Touch(long Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
