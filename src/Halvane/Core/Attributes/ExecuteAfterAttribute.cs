namespace Halvane.Attributes;

/// <summary>Tells tools that a component should update after another. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class ExecuteAfterAttribute(Type targetType) : Attribute
{
    /// <summary>Nothing in the game reads it.</summary>
    public Type targetType { get; } = targetType;

    /// <summary>Nothing in the game reads it.</summary>
    public int orderIncrease => 10;
}
