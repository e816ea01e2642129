/*
 * Gives a layer's object two child containers, for planks and for screws, when it is created, and
 * holds the number that Level assigns while it numbers the layers.
 */
namespace Zelbrin3D;

/// <summary>One layer of screws; layer 1 is the outermost.</summary>
public sealed class GameLayer : Component
{
    public int Layer { get; private set; }
    public Transform PlankContainer { get; private set; } = null!;
    public Transform ScrewContainer { get; private set; } = null!;

    public void SetLayer(int layer) => Layer = layer;

    protected override void OnCreate()
    {
        PlankContainer = new SceneObject("_plankContainer", Transform).Transform;
        ScrewContainer = new SceneObject("_screwContainer", Transform).Transform;
    }
}
