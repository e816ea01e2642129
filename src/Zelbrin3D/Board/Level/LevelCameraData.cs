namespace Zelbrin3D;

public sealed class LevelCameraData
{
    public Vector3 position { get; init; } = new(0, 4, -16);

    public float fov { get; init; } = 40;
}
