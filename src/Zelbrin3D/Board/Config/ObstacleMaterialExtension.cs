/*
 * Finds a material's see-through twin by name, or null without one.
 */
namespace Zelbrin3D;

public static class ObstacleMaterialExtension
{
    public static Material? GetTransparentMaterial(this Material geometryMaterial) =>
        Services.Get<MaterialConfig>().GetTransparentMaterial(geometryMaterial.Name);
}
