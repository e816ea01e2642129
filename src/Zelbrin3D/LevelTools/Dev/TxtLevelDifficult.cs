/*
 * Shows the box creator's difficulty rate to two decimals, whatever the culture.
 */
namespace Zelbrin3D;

public sealed class TxtLevelDifficult : DevCaption<BoxCreator>
{
    protected override string Describe(BoxCreator service) =>
        FormattableString.Invariant($"Difficult:\n{service.DifficultRate:0.00}");
}
