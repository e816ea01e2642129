namespace Zelbrin3D;

/// <summary>The names are part of the stored keys and of the purchase placements.</summary>
public enum eBoosterType
{
    None = 0,
    Drill = 1,
    Hammer = 2,
    Broom = 3,
    Magnet = 4,
}
