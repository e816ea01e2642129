namespace Halvane.Engine;

/// <summary>A component that shows something.</summary>
public abstract class Drawable : Component
{
    private protected Drawable()
    {
    }

    internal abstract void Draw(DrawList list, in DrawState state);
}
