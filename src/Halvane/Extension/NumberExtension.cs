using System.Globalization;

namespace Halvane.Extension;

public static class NumberExtension
{
    private const double Thousand = 1000;

    private static readonly string[] prefixes = ["k", "M", "B", "T", "P", "E", "Z", "Y"];

    /// <summary>Nothing in the game calls it.</summary>
    public static string ConvertTo000Number(this int input) => input.To000Number();

    public static string ConvertTo00Number(this int input) => input.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>
    /// A short form for the player to read, with their own decimal separator: 1500 is "1.50k".
    /// Nothing in the game calls it.
    /// </summary>
    public static string ConvertToSIPrefixes(this float number)
    {
        if (number is <= 0 or float.NaN)
            return "0";
        if (number < Thousand || float.IsInfinity(number))
            return MathF.Max(number, 1).ToString("0", CultureInfo.CurrentCulture);

        double scaled = number;
        int degree = 0;
        for (; scaled >= Thousand; degree++)
            scaled /= Thousand;

        string suffix = "";
        for (; degree > prefixes.Length; degree -= prefixes.Length)
            suffix += prefixes[^1];

        string format = scaled < 10 ? "0.00" : scaled < 100 ? "00.0" : "000";
        return scaled.ToString(format, CultureInfo.CurrentCulture) + prefixes[degree - 1] + suffix;
    }
}
