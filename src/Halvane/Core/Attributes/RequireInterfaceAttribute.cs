namespace Halvane.Attributes;

/// <summary>Tells tools which interface the object in a field must implement. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequireInterfaceAttribute(Type interfaceType) : Attribute
{
    /// <summary>Nothing in the game reads it.</summary>
    public Type InterfaceType { get; } = interfaceType;
}
