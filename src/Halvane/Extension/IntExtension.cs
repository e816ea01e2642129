/*
 * Pads with zeros to three digits without cutting longer numbers: 7 gives "007", 1234 stays
 * "1234".
 */
using System.Globalization;

namespace Halvane.Extension;

public static class IntExtension
{
    public static string To000Number(this int input) => input.ToString("000", CultureInfo.InvariantCulture);
}
