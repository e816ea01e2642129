namespace Zelbrin3D;

/// <summary>Binds a remote key to a shared integer, float, text or boolean variable.</summary>
public readonly record struct RemoteConfigData(string? key, Asset? value);
