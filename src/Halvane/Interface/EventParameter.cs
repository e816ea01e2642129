namespace Halvane.Interface;

/// <summary>A named value of any type. Nothing in the game makes one.</summary>
public readonly record struct EventParameter(string Name, object? Value, Type type);
