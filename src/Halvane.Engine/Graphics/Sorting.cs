namespace Halvane.Engine;

/// <summary>A place in the drawing order. Higher is on top; the world is drawn at layer 0.</summary>
public readonly record struct Sorting(int Layer, int Order = 0)
{
    public static readonly Sorting World = new(0);

    internal long Key => ((long)Layer << 32) + Order;
}
