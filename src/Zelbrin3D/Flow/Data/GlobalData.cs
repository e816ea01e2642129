namespace Zelbrin3D;

public static class GlobalData
{
    private static readonly PerRun<int> Playing = new();

    /// <summary>The number of the level being played, from 1; 0 until the first is loaded.</summary>
    public static int PlayingLevel => Playing.Value;

    public static void SetPlayingLevel(int level) => Playing.Value = level;
}
