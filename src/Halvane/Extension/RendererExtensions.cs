namespace Halvane.Extension;

public static class RendererExtensions
{
    /// <summary>Nothing in the game calls it.</summary>
    public static bool IsVisibleFrom(this MeshRenderer renderer, Camera camera) => camera.IsObjectVisible(renderer);
}
