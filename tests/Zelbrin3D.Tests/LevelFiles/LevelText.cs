namespace Zelbrin3D.Tests;

/// <summary>Levels written in a test: single quotes for double, and no starting turn.</summary>
internal static class LevelText
{
    /// <summary>One short entry that repeats, rings and mirrors itself into 40 × 40 × 40 × 40 × 8 copies.</summary>
    public const string Multiplying = "{ 'box': 1, 'repeat': [40, 40, 40], 'step': [1, 1, 1], 'ring': 40, 'mirror': 'xyz' }";

    public static LevelDraft Draft(string pieces, string settings = "") =>
        LevelFile.ParseDraft($"{{ {settings} 'view': [0, 0], 'pieces': [{pieces}] }}".Replace('\'', '"'), "test.json");

    public static LevelLayout Layout(string pieces, string settings = "") => Draft(pieces, settings).Layout;

    /// <summary>A cube with a rule whose key names its top that many times.</summary>
    public static string TopNamed(int times, string rule) =>
        $"{{ 'box': 1, 'covered': {{ '{string.Join(' ', Enumerable.Repeat("top", times))}': {rule} }} }}";
}
