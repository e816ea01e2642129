namespace Zelbrin3D;

public sealed class LevelCameraData
{
    /// <summary>Nothing in the game reads it.</summary>
    public Vector3 position { get; init; } = new(0, 4, -16);

    public float fov { get; init; } = 40;
}
