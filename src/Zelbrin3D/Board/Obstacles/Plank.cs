namespace Zelbrin3D;

public sealed class Plank : DynamicObstacle
{
    public static IReadOnlyList<string> ColorsHexPool { get; } = ["B1CFCC", "F6B1AB", "CFA2C9", "ACD4A9", "ECDCA8", "B8DEAF"];

    public required MeshRenderer meshRenderer { get; init; }

    public override bool CanTransparent => false;

    public static Rgba HexToColor(string hex) => Rgba.Hex("#" + hex);

    /// <summary>Takes over the hole rings of the screws in a branch, so that the holes travel with the plank.</summary>
    public void TakeHolesOf(SceneObject branch) =>
        branch.GetAllInChildren<Screw>().ForEach(screw => screw.holeCircle?.SetParent(Transform));

    protected override void OnCreate()
    {
        base.OnCreate();
        TakeHolesOf(SceneObject);
        meshRenderer.Color = HexToColor(Rng.LevelLook.Pick(ColorsHexPool));
    }
}
