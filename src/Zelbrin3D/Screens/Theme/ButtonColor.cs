namespace Zelbrin3D;

/// <summary>Green goes on, orange pays coins or retries, purple shows an ad, red closes, and blue is for the rest.</summary>
public enum ButtonColor
{
    Green,
    Blue,
    Orange,
    Red,
    Purple,
    Grey,
}
