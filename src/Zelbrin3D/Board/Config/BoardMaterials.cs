/*
 * Holds the board's shared materials. MaterialConfig finds a see-through twin by the solid
 * material's Name, so Wood and Hole must keep different names.
 */
namespace Zelbrin3D;

public static class BoardMaterials
{
    public static readonly Material Wood = new("Wood") { Gloss = 0.12f, Grain = 0.075f };
    public static readonly Material WoodSeeThrough = new("WoodSeeThrough") { Gloss = 0.4f, Opacity = 0.25f };
    public static readonly Material Hole = new("Hole");
    public static readonly Material HoleSeeThrough = new("HoleSeeThrough") { Opacity = 0.25f };
    public static readonly Material Screw = new("Screw") { Gloss = 1 };
    public static readonly Material ScrewOutlined = new("ScrewOutlined") { Gloss = 1, OutlineWidth = 0.045f };
}
