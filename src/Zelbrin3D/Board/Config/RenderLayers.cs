namespace Zelbrin3D;

/// <summary>The render layers that a screw's model moves between.</summary>
public static class RenderLayers
{
    public const string Screw = "Screw";
    public const string Flight = "Flight";
    public const string Tutorial = "Tutorial";
}
