namespace Halvane.UI;

/// <summary>The way a <see cref="GridLayoutAdvanced"/> grows: down by rows, or to the right by columns.</summary>
public enum BasicDirection
{
    Vertical,
    Horizontal,
}
