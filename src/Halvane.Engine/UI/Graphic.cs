namespace Halvane.Engine;

/// <summary>A UI element made of quads, which it builds anew for every frame that is drawn.</summary>
public abstract class Graphic : Drawable
{
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Whether the pointer stops here. A clear graphic that takes input is an invisible hit area.</summary>
    public bool TakesInput { get; set; }

    public abstract void BuildGeometry(Geometry geometry);

    /// <summary>Refines the hit test for a screen point that lies inside the rectangle.</summary>
    public virtual bool IsHitAt(Vector2 screenPoint) => true;

    internal sealed override void Draw(DrawList list, in DrawState state)
    {
        if (Color.A <= 0)
            return;

        list.Scratch.Clear();
        BuildGeometry(list.Scratch);
        var toScreen = Rect.LocalToScreen();
        foreach (var quad in list.Scratch)
            list.AddQuad(state, quad, toScreen);
    }
}
