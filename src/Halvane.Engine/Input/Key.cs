namespace Halvane.Engine;

/// <summary>The keys that the game cares about.</summary>
public enum Key
{
    Backspace,
    Enter,
    Escape,
    Paste,
    R,
    Space,
}
