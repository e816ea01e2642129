namespace Halvane.Interface;

/// <summary>A named value of any type.</summary>
public readonly record struct EventParameter(string Name, object? Value, Type type);
