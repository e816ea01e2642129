namespace Zelbrin3D;

/// <summary>The pace at which the strip and the overflow box send their screws on to boxes.</summary>
public static class Drain
{
    public const int FrameInterval = 60;

    /// <summary>Seconds between two screws.</summary>
    public const float Gap = 0.1f;

    public static bool IsDue => Time.FrameCount % FrameInterval == 0;
}
