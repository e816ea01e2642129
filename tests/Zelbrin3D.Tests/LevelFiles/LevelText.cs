namespace Zelbrin3D.Tests;

/// <summary>Levels written in a test: single quotes for double, and no starting turn.</summary>
internal static class LevelText
{
    public static LevelDraft Draft(string pieces, string settings = "") =>
        LevelFile.ParseDraft($"{{ {settings} 'view': [0, 0], 'pieces': [{pieces}] }}".Replace('\'', '"'), "test.json");

    public static LevelLayout Layout(string pieces, string settings = "") => Draft(pieces, settings).Layout;
}
