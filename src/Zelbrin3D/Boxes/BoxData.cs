namespace Zelbrin3D;

/// <summary>What the supply has chosen for a new box.</summary>
public readonly record struct BoxData(eColorType Color, int HoleCount)
{
    public static readonly BoxData None = new(eColorType.None, 0);
}
