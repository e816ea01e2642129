namespace Halvane.Attributes;

/// <summary>Tells tools that a component should update before another. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class ExecuteBeforeAttribute(Type targetType) : Attribute
{
    /// <summary>Nothing in the game reads it.</summary>
    public Type targetType { get; } = targetType;

    /// <summary>Nothing in the game reads it.</summary>
    public int orderDecrease => 10;
}
