namespace Halvane.Attributes;

/// <summary>Tells tools that a component should update after another. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class ExecuteAfterAttribute(Type targetType) : Attribute
{
    public Type targetType { get; } = targetType;

    public int orderIncrease => 10;
}
