using System.Globalization;

namespace Zelbrin3D;

public static class NumberText
{
    /// <summary>Plain decimal digits, the same in every locale.</summary>
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);
}
