namespace Zelbrin3D;

public static class Zelbrin
{
    private static readonly PerRun<bool> GhostFlag = new();

    /// <summary>While set, an obstacle that loses its last screw vanishes instead of falling.</summary>
    public static bool IsGhostMode
    {
        get => GhostFlag.Value;
        set => GhostFlag.Value = value;
    }
}
