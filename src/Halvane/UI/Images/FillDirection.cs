namespace Halvane.UI;

/// <summary>The way a fill grows: <see cref="Right"/> starts at the left edge.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
}
