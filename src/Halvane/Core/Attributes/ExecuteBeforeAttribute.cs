namespace Halvane.Attributes;

/// <summary>Tells tools that a component should update before another. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class ExecuteBeforeAttribute(Type targetType) : Attribute
{
    public Type targetType { get; } = targetType;

    public int orderDecrease => 10;
}
