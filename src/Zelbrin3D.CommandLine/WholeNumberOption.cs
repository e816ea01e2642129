using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;

namespace Zelbrin3D.CommandLine;

/// <summary>A count or a seed. Anything else, or a number out of its range, is refused in one line.</summary>
public sealed class WholeNumberOption : Option<int>
{
    public WholeNumberOption(string name, int byDefault, int least = ushort.MinValue, int most = ushort.MaxValue) : base(name)
    {
        DefaultValueFactory = _ => byDefault;
        CustomParser = result => Parse(result, least, most) ?? default;
    }

    /// <summary>The option's number; null, with the error added, when the word is not a whole number in the range.</summary>
    public static int? Parse(ArgumentResult result, int least, int most)
    {
        if (result.Tokens is not [{ Value: var given }])
            return null;
        bool isWhole = BigInteger.TryParse(given, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number);
        if (isWhole && number >= least && number <= most)
            return (int)number;

        // A whole number out of range is told how far it may go; anything else, what it must be.
        string range = isWhole ? $" from {least} to {most}" : "";
        string name = result.Parent is OptionResult option ? option.Option.Name : result.Argument.Name;
        result.AddError($"{name} takes a whole number{range}, and \"{given}\" is not one.");
        return null;
    }
}
