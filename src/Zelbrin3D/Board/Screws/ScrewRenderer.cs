namespace Zelbrin3D;

/// <summary>How the screw is drawn. All screws share one material, so that they are drawn in one call.</summary>
public sealed class ScrewRenderer : Component
{
    private MaterialConfig _materialConfig = null!;

    public MeshRenderer? Renderer { get; private set; }

    public eColorType Color { get; private set; } = eColorType.None;

    public void SetColor(eColorType color)
    {
        Color = color;
        if (Renderer is null)
            Log.Error("Renderer is null", this);
        else
            Renderer.Color = color.GetScrewColor();
    }

    public void OutLine() => Renderer?.Material = _materialConfig.GetScrewOutlineMaterial();

    public void UnOutLine() => Renderer?.Material = _materialConfig.GetScrewOriginMaterial();

    /// <summary>A flying screw is drawn over the HUD, unless a tutorial has lifted it higher still.</summary>
    public void SetFlying(bool isFlying)
    {
        if (SceneObject.RenderLayer != RenderLayers.Tutorial)
            SceneObject.RenderLayer = isFlying ? RenderLayers.Flight : RenderLayers.Screw;
    }

    // One mesh serves in flight and in a hole.
    /// <summary>Nothing in the game calls it.</summary>
    public void SetMovingMesh()
    {
    }

    /// <summary>Nothing in the game calls it.</summary>
    public void SetInHoleMesh()
    {
    }

    protected override void OnCreate() => Renderer = SceneObject.Get<MeshRenderer>();

    protected override void OnFirstFrame() => _materialConfig = Services.Get<MaterialConfig>();
}
