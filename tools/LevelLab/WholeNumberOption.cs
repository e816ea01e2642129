using System.CommandLine.Parsing;
using System.Globalization;

namespace LevelLab;

/// <summary>A count or a seed. Anything else, or a number out of its range, is refused in one line.</summary>
internal sealed class WholeNumberOption : Option<ushort>
{
    public WholeNumberOption(string name, ushort byDefault, ushort least = ushort.MinValue) : base(name)
    {
        DefaultValueFactory = _ => byDefault;
        CustomParser = result => Parse(result, least);
    }

    private ushort Parse(ArgumentResult result, ushort least)
    {
        if (result.Tokens is not [{ Value: var given }])
            return default;
        bool isWhole = BigInteger.TryParse(given, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number);
        if (isWhole && number >= least && number <= ushort.MaxValue)
            return (ushort)number;

        // A whole number out of range is told how far it may go; anything else, what it must be.
        string range = isWhole ? $" from {least} to {ushort.MaxValue}" : "";
        result.AddError($"{Name} takes a whole number{range}, and \"{given}\" is not one.");
        return default;
    }
}
