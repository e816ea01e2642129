/*
 * Walks the loaded scenes depth first and hands each running drawable to a visitor, with the state
 * gathered on the path down from its root. Every root starts from the same defaults, and Within
 * derives a fresh value per object, so nothing leaks between siblings. ToScreen then maps points
 * through the canvas found on the way, or else the main camera.
 */
namespace Halvane.Engine;

/// <summary>What an object inherits from those above it, for drawing and for hit tests alike.</summary>
internal readonly record struct DrawState(
    Canvas? Canvas, Sorting Sorting, float Alpha, Rect Clip, bool TakesInput, string? RenderLayer)
{
    /// <summary>Visits every running drawable of the loaded scenes, in hierarchy order.</summary>
    public static void Walk(IDrawVisitor visitor)
    {
        var top = new DrawState(null, Sorting.World, 1, Screen.Whole, true, null);
        for (int s = 0; s < Scenes.Loaded.Count; s++)
        {
            foreach (var root in Scenes.Loaded[s].RootList)
                Walk(root, top, visitor);
        }
    }

    public Vector2 ToScreen(Vector3 world) =>
        Canvas is not null ? Canvas.WorldToScreen(world) : Camera.Main?.WorldToScreenPoint(world) ?? world.AsVector2();

    private static void Walk(SceneObject sceneObject, DrawState state, IDrawVisitor visitor)
    {
        if (!sceneObject.ActiveInHierarchy)
            return;

        // Folded in before any component is visited, so a group or mask also governs drawables on
        // its own object, whatever their order.
        state = state.Within(sceneObject);
        var components = sceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Drawable { IsRunning: true } drawable)
                visitor.Visit(drawable, state);
        }

        var children = sceneObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            Walk(children[i].SceneObject, state, visitor);
    }

    /// <summary>
    /// The outermost running canvas is kept while the innermost one sets the sorting. Alphas
    /// multiply, so 0.5 inside 0.5 gives 0.25, and nested masks can only narrow the clip.
    /// </summary>
    private DrawState Within(SceneObject sceneObject)
    {
        var state = sceneObject.RenderLayer is { } layer ? this with { RenderLayer = layer } : this;
        for (int i = 0; i < sceneObject.Components.Count; i++)
        {
            state = sceneObject.Components[i] switch
            {
                { IsRunning: false } => state,
                Canvas canvas => state with { Canvas = state.Canvas ?? canvas, Sorting = canvas.Sorting },
                CanvasGroup group =>
                    state with { Alpha = state.Alpha * group.Alpha, TakesInput = state.TakesInput && group.TakesInput },
                RectMask mask => state with { Clip = state.Clip.Intersection(mask.Rect.ScreenRect) },
                _ => state,
            };
        }

        return state;
    }
}
