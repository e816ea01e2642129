namespace Halvane.Engine;

/// <summary>The answer for one key. A key that nobody has set has an empty text and a static source.</summary>
public readonly record struct RemoteValue(string? Text, RemoteValueSource Source);
