namespace Zelbrin3D;

/// <summary>A block of the unit grid, shrunk a little so that a seam shows between neighbours.</summary>
public sealed class Cube : StaticObstacle
{
    public const float CubeSize = 0.98f;

    private const float Tiling = 0.3f;

    public required MeshRenderer meshRenderer { get; init; }

    /// <summary>A stand-in for design tools, never shown in play.</summary>
    public SceneObject? cubeDesign { get; init; }

    public required SceneObject cubeReal { get; init; }

    /// <summary>Nothing in the game calls it.</summary>
    public void RandomCubeTilling() =>
        meshRenderer.TextureTiling = new Vector4(Tiling, Tiling, Rng.LevelLook.Value(), Rng.LevelLook.Value());

    protected override void OnCreate()
    {
        Transform.SetUniformScale(CubeSize);
        cubeDesign?.SetActive(false);
        cubeReal.SetActive(true);
        base.OnCreate();
    }
}
