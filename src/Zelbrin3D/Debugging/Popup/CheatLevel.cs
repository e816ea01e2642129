using System.Globalization;

namespace Zelbrin3D;

/// <summary>Stores the level that the game opens on.</summary>
public sealed class CheatLevel : CheatInputField
{
    public override void OnClick(string text)
    {
        int level = int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
        ArgumentOutOfRangeException.ThrowIfLessThan(level, 1);
        PersistentData.Level = level;
    }
}
