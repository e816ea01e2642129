namespace Zelbrin3D;

/// <summary>The colour of a screw, a box or a hole. A screw enters only a box of its own colour.</summary>
public enum eColorType
{
    None = -1,
    Green = 0,
    Cyan = 1,
    Yellow = 2,
    Blue = 3,
    Brown = 4,
    Red = 5,
    Pink = 6,
    White = 7,
    Orange = 8,
    Black = 9,
    Violet = 10,
    Purple = 11,

    /// <summary>The strip's holes, which take every screw.</summary>
    Any = 1000,
}
