namespace Halvane.Engine;

/// <summary>
/// A second look through the main camera. While it is on, it takes the meshes of one render layer out of their usual
/// place and draws them on a sorting layer: over the HUD, say.
/// </summary>
public sealed class LayerCamera : Component
{
    private static readonly PerRun<List<LayerCamera>> Running = new(() => []);

    public required string RenderLayer { get; init; }

    public required Sorting Sorting { get; init; }

    /// <summary>A canvas that hides whatever has sunk behind its plane, as it does for the meshes that stand on it.</summary>
    public Canvas? Surface { get; init; }

    internal static LayerCamera? For(string? renderLayer)
    {
        foreach (var camera in Running.Value)
        {
            if (camera.RenderLayer == renderLayer)
                return camera;
        }

        return null;
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
