namespace Halvane.UI;

/// <summary>Where a slide starts or ends.</summary>
public enum EAlignment
{
    None,
    Left,
    Right,
    Top,
    Bottom,
    Center,
}
