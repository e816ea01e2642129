/*
 * Pairs the board's solid materials with their see-through twins and holds the screw's plain and
 * outlined materials. Load fills the pairs from BoardMaterials, OnEnable indexes them by the solid
 * material's name, and GetTransparentMaterial reads that index, so it finds nothing before
 * OnEnable has run.
 */
namespace Zelbrin3D;

/// <summary>The materials that see-through swaps in.</summary>
[Service(ServiceEntry.Resource, ResourceName = CONFIG_NAME)]
public sealed class MaterialConfig : ZelbrinConfig
{
    public const string CONFIG_NAME = "MaterialConfig";

    private readonly Dictionary<string, Material> _transparentByName = [];

    public required ObstacleConfig[] config { get; init; }
    public required Material screwOriginMaterial { get; init; }
    public required Material screwOutlineMaterial { get; init; }

    public static MaterialConfig Load() => new()
    {
        config =
            [new(BoardMaterials.Wood, BoardMaterials.WoodSeeThrough), new(BoardMaterials.Hole, BoardMaterials.HoleSeeThrough)],
        screwOriginMaterial = BoardMaterials.Screw,
        screwOutlineMaterial = BoardMaterials.ScrewOutlined,
    };

    /// <summary>
    /// Null for a material that has no twin, such as Screw, so callers must handle that.
    /// </summary>
    public Material? GetTransparentMaterial(string originMaterialName) =>
        _transparentByName.GetValueOrDefault(originMaterialName);

    public Material GetScrewOriginMaterial() => screwOriginMaterial;

    public Material GetScrewOutlineMaterial() => screwOutlineMaterial;

    protected override void OnEnable()
    {
        // Add throws on a repeated name, so each solid material may be listed once.
        foreach (var record in config)
            _transparentByName.Add(record.geometryMaterial.Name, record.transparentMaterial);
    }

    public sealed record ObstacleConfig(Material geometryMaterial, Material transparentMaterial);
}
