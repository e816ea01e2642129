namespace Halvane.Engine;

public enum PointerAction
{
    Down,
    Move,
    Up,

    /// <summary>The system took the touch away; it ends without a click.</summary>
    Cancel,
}
