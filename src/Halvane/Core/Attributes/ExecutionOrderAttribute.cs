namespace Halvane.Attributes;

/// <summary>Tells tools where a component belongs in the update order. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    /// <summary>Nothing in the game reads it.</summary>
    public int order { get; } = order;
}
