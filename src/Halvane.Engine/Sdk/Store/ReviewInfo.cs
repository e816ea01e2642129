namespace Halvane.Engine;

/// <summary>The store's permission to show its review dialog once. Only the store that gave it can read it.</summary>
public sealed record ReviewInfo(string Token);
